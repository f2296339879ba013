/*
 * Lays out the kit's controls on one page with two tabs, and then shows a sheet in its place. The
 * controls are made directly and not reached by play, but a game has to run because they are shown
 * on the dialog layer of its UIManager.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Every word of the kit on one page, and a sheet.</summary>
public static class KitShots
{
    [Shot]
    public static void Words(Studio studio)
    {
        using var game = Playing.FirstWorld();
        // One price is low and the other is 250 diamonds, so that a button within the player's
        // means can be compared with one beyond them.
        var affordable = Kit.PriceButton("Upgrade", Money_Type.COIN).Small().Set(button => button.SetPrice(BigNumber.Of(120)));
        var dear = Kit.PriceButton("", Money_Type.DIAMOND).Small().Set(button => button.SetPrice(250));
        var list = Kit.List("Nothing here yet.");
        // The second row has a name too long for its line, to show how text wraps beside a tile
        // and a button. The grid at the end makes one button for each Tone, so a new tone appears
        // here without a change.
        list.SetItems(
            Kit.CardRow(Kit.Tile("stat-money"), Kit.Lines(Kit.Heading("Broth"), Kit.Caption("Level 4"), Bar(Tone.Buy)),
                affordable),
            Kit.CardRow(Kit.Tile("chest-epic"), Kit.Lines(Kit.Heading("A rather long name that wraps"), Kit.Tag("NEW")), dear),
            Kit.Section("Today"),
            Kit.Well(Kit.Stat("income", "Income", Kit.Amount("money", "12.5K")),
                Kit.Stat("sound-on", "Sound", Kit.Switch(_ => { }))),
            Kit.Body("Text may be <b>bold</b>, <color=\"blue\">coloured</color> or hold an <icon=diamond> icon, and it wraps."),
            Kit.InputField("Your name"),
            Kit.Row(Kit.Bubble(Kit.Icon("dish-crab")), Kit.Pill("12:30"),
                Kit.IconButton("info").With(Kit.Badge().When(() => true))),
            Kit.Grid(3, [.. Enum.GetValues<Tone>().Select(tone => Kit.Button($"{tone}", tone).Small().Stretched())]));
        var tabs = Kit.Tabs(("Words", list), ("Empty", Kit.List("Nothing here yet.")));
        var page = Show(Kit.Page("The kit", tabs.Grow(), Kit.VideoButton("Watch")));
        studio.Snap("kit-page");

        // The page is removed first, or it would still lie under the sheet in the next picture.
        page.Destroy();
        Show(Kit.Sheet("A sheet", Bar(Tone.Go), Kit.List("Nothing here yet.")));
        studio.Snap("kit-sheet");

        // Each bar stands at 4 of 10, so both its filled and its empty part can be seen.
        static Bar Bar(Tone tone) => Kit.Bar(tone, 44).Set(bar => bar.SetCount(4, 10));

        static Dialog Show(Dialog dialog) => UIManager.m_Instance.m_CurrentCanvas[PopupLayer.Dialogs].AddChild(dialog);
    }
}
