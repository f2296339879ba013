/*
 * Follows the farmer of the third world from harvest to delivery, then a carrier of its side
 * kitchen. Each picture waits for a tool, a product or a load that marks the stage, and
 * AgentShots.CloseUp frames it.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>The third world's farm and side kitchen at work.</summary>
public static class FarmShots
{
    /// <summary>
    /// Worlds are counted from 0, so the third is 2.
    /// </summary>
    const int Inn = 2;

    [Shot]
    public static void Farm(Studio studio)
    {
        using var game = Playing.InWorld(Inn, save => save.WithFarm());
        CloseUp("harvesting", farmer => farmer.m_SickleTool.Active, after: 1);
        // Comparing with true makes a farmer whose maker has no noodle making yet count as not
        // ready, where the bare value would be null.
        CloseUp("pressing", farmer => farmer.m_Maker.m_NoodleMaking?.m_Noodles[2].Active == true, after: 0.7f);
        CloseUp("drying", farmer => farmer.m_TrayTool.Active, after: 2.2f);
        // A full load, equal to the truck size, marks the start of the carrying.
        CloseUp("carrying", farmer => farmer.m_Products.Count == farmer.m_Maker.GetTruckSize(), after: 1);

        void CloseUp(string doing, Func<Human_Farmer, bool> when, float after) =>
            AgentShots.CloseUp(studio, $"farmer-{doing}", game.WaitFor(when), after);
    }

    [Shot]
    public static void SideKitchen(Studio studio)
    {
        using var game = Playing.InWorld(Inn).Wait(60);
        var carrier =
            game.WaitFor<Human_Stacker>(it => it is { m_ProductMachine: ProduceMachine_Packing, m_Products.Count: > 0 });
        AgentShots.CloseUp(studio, "side-kitchen", carrier, after: 0.7f);
    }
}
