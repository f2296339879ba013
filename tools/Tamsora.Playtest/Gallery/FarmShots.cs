namespace Tamsora.Playtest.Gallery;

/// <summary>The third world's farm and side kitchen at work.</summary>
public static class FarmShots
{
    const int Inn = 2;

    [Shot]
    public static void Farm(Studio studio)
    {
        using var game = Playing.InWorld(Inn, save => save.WithFarm());
        AgentShots.CloseUp(studio, "farmer-harvesting", game.WaitFor<Human_Farmer>(farmer => farmer.m_SickleTool.Active), after: 1);
        AgentShots.CloseUp(
            studio, "farmer-pressing", game.WaitFor<Human_Farmer>(farmer => farmer.m_Maker.m_NoodleMaking?.m_Noodles[2].Active == true),
            after: 0.7f);
        AgentShots.CloseUp(studio, "farmer-drying", game.WaitFor<Human_Farmer>(farmer => farmer.m_TrayTool.Active), after: 2.2f);
        AgentShots.CloseUp(studio, "farmer-carrying", game.WaitFor<Human_Farmer>(farmer => farmer.m_Products.Count == farmer.m_Maker.GetTruckSize()), after: 1);
    }

    [Shot]
    public static void SideKitchen(Studio studio)
    {
        using var game = Playing.InWorld(Inn).Wait(60);
        var carrier = game.WaitFor<Human_Stacker>(worker => worker.m_ProductMachine is ProduceMachine_Packing && worker.m_Products.Count > 0);
        AgentShots.CloseUp(studio, "side-kitchen", carrier, after: 0.7f);
    }
}
