/*
 * Lays sprites out in a four-column page and photographs it over a running game. People and
 * Stations only choose the sprites; Page starts the game, builds the grid and saves the picture.
 */
using Tamsora.Content.Managers;

namespace Tamsora.Playtest.Gallery;

/// <summary>The pictures that are taken from models.</summary>
public static class PictureShots
{
    [Shot]
    public static void People(Studio studio) =>
        Page(studio, "pictures-people", [.. ManagerCards.Build().Cards.Select(card => card.Portrait), Portraits.Guide]);

    [Shot]
    public static void Stations(Studio studio)
    {
        StationPicture[] pictures =
        [
            .. Food.Dishes.Select(StationPicture.Chef), .. Food.Ingredients.Select(StationPicture.Shelf),
            StationPicture.Truck, StationPicture.OrderCounter, StationPicture.ServingTable, StationPicture.Parking,
            StationPicture.Table, StationPicture.HotPotTable, StationPicture.ShipArea, StationPicture.RiceField,
            StationPicture.VegetableField, StationPicture.NoodleMaker, StationPicture.VegetableMaker,
        ];
        // Select is lazy, so each Large picture is read inside Page, after the game has started.
        Page(studio, "pictures-stations", pictures.Select(picture => picture.Large));
    }

    static void Page(Studio studio, string name, IEnumerable<Sprite> sprites)
    {
        using var game = Playing.FirstWorld();
        var grid = Kit.Grid(4, [.. sprites.Select(sprite => new Picture(sprite, side: 215))]);
        UIManager.m_Instance.m_CurrentCanvas[PopupLayer.Dialogs].AddChild(Kit.Page("Pictures", grid));
        // Twice Snap's default width and height, which gives the sprites more pixels.
        studio.Snap(name, 1080, 1920);
    }
}
