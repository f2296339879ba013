namespace Tamsora.Game.Core;

/// <summary>What every world's scene is made of, besides its place.</summary>
public static class WorldScene
{
    /// <summary>
    /// The managers come first, with the save already read, so the place can be built from them and they start before
    /// anything in it. One that has work to do at the start is called from <see cref="GameManager"/>.
    /// </summary>
    public static void Build(Scene scene, WorldConfig config, GameContent content)
    {
        var managers = scene.Root.AddChild("Managers");
        managers.Add(new EventManager());
        managers.Add(new GameManager(config));
        managers.Add(new PlayScene());
        managers.Add(new TimeControl(config.m_WorldId));
        managers.Add(new QuestControl());
        managers.Add(new TechnologyControl());
        managers.Add(new ResearchManager(config));
        managers.Add(new ExpandManager());
        managers.Add(new UIManager());
        managers.Add(new TutorialManager(content.GuidePortrait));
        if (config.m_WorldId != GlobalConfig.IE_SCENE_ID)
        {
            managers.Add(new StarterPack());
            managers.Add(new SaleOff());
            managers.Add(new ManagerPack());
        }
        else
        {
            managers.Add(new EventPack(IngameEventManager.m_Instance.Current.Packs));
        }

        foreach (var prefab in content.Pools)
        {
            SimplePool.Init(prefab.Build, prefab.Name);
        }

        content.Places[config.m_SceneName](scene);
    }
}
