/*
 * Assembles worlds, scenes, cards, events and media into one GameContent. Places maps a scene's
 * name to the action that builds it, and its World keys must equal the m_SceneName values that
 * WorldConfigs makes, so a new world needs an entry in both lists.
 */
namespace Tamsora.Content;

/// <summary>Gathers the game's content for one run: <c>GameRun.Start(options, services, Catalogue.Build)</c>.</summary>
public static class Catalogue
{
    public static GameContent Build()
    {
        // Built first and held in a variable, so that the event templates draw on the same set of
        // cards that the content carries.
        var cards = ManagerCards.Build();
        return new GameContent
        {
            Worlds = [WorldConfigs.BlossomCorner(), WorldConfigs.NeonAvenue(), WorldConfigs.MaplePassInn()],
            Places = new Dictionary<string, Action<Scene>>
            {
                ["World1"] = WorldBuilder.For(BlossomCorner.Plan),
                ["World2"] = WorldBuilder.For(NeonAvenue.Plan),
                ["World3"] = WorldBuilder.For(MaplePassInn.Plan),
                ["Event1"] = WorldBuilder.WithTower(LanternFair.Plan, LanternFair.Tower, GiftTowerModel.Lantern),
                ["Event2"] = WorldBuilder.WithTower(FloatingMarket.Plan, FloatingMarket.Tower, GiftTowerModel.Lotus),
            },
            Technology = TechnologyTrees.Home(),
            Cards = cards,
            EventTemplates = EventTemplates.Build(cards),
            Icons = IconSet.Library,
            GuidePortrait = Portraits.Guide,
            Music = Music.Main,
            Sounds = SoundEffects.All,
            Pools = Effects.Prefabs,
            Texts = TextTable.English,
        };
    }
}
