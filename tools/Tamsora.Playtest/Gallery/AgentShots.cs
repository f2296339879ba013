/*
 * Plays the first world until a worker, guest or vehicle reaches a telling moment, then takes its
 * picture. Each shot runs one game of its own, and its waits follow one another in that game, so a
 * later picture starts from the state that the earlier one left. CloseUp does the framing for the
 * agents here and for the farm's shots.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Staff and customers at work, from close by.</summary>
public static class AgentShots
{
    const int Noon = 720;

    [Shot]
    public static void Service(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.OpenForBusiness());
        CloseUp(studio, "stocker-asleep", game.Wait(3).WaitFor<Human_Warehouse>());
        CloseUp(studio, "truck-unloading", game.WaitFor<RawTruck>(truck => truck.m_Door1.LocalRotation.Y < -0.9f));
        CloseUp(studio, "stocker-carrying", game.WaitFor<Human_Warehouse>(stocker => stocker.m_Products.Count == 5));
        CloseUp(studio, "cashier", game.WaitFor<Human_Cashier>(cashier => cashier.m_CheckOrder.IsShown), after: 0.5f);
        CloseUp(studio, "waiter-plating", game.WaitFor<Human_Waiter>(waiter => waiter.m_TempDish.Active), after: 0.5f);
        CloseUp(studio, "diner-eating", game.WaitFor<Human_Diner>(diner => diner.Looks.m_EatingTool.Active), after: 0.2f);
        CloseUp(studio, "car-backing-out", game.WaitFor<Human_Car>(car => car.m_Rejected), after: 0.6f);
    }

    [Shot]
    public static void HotPot(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.FullyBuilt()).Wait(90);
        game.Tap("Hot pot").Settle();
        studio.Snap("hot-pot-bookings");
        game.Tap("Accept", near: "The Night Shift").WaitUntil(() => HotPotManager.m_Instance.GetServingProgress() == 2, 300);
        studio.Snap("hot-pot-serving");
        game.Close();
        // This picture is centred on the table and not on an agent, so it sets the clock itself
        // and lets one step run before the camera looks.
        GameManager.m_Instance.m_TimeCount = Noon;
        studio.Wait(Runtime.StepSeconds).Look(HotPotManager.Table.Node.Position + Vector3.UnitY, size: 14)
            .Snap("agents-hot-pot-table");
        CloseUp(studio, "hot-pot-tips", game.WaitFor<Human_Diner_HotPot>(guest => guest.Looks.m_MoneySpray.Active), after: 1);
        game.Tap("Hot pot").Settle();
        studio.Snap("hot-pot-claim");
    }

    [Shot]
    public static void Delivery(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.FullyBuilt());
        CloseUp(studio, "packing", game.WaitFor<Human_Packer>(packer => packer.m_ShipArea.m_AnimShipBox.IsRunning), after: 1);
        CloseUp(studio, "rider-leaving", game.WaitFor<Human_Shiper>(rider => rider.m_GetBike), after: 0.8f);
    }

    internal static void CloseUp(Studio studio, string name, Human agent, float after = 0)
    {
        // The clock is set before the wait, so at least one step runs at noon even when after is
        // 0. The position is read only once that wait is over, so the camera aims at where the
        // agent has got to, not where it stood when it was found.
        GameManager.m_Instance.m_TimeCount = Noon;
        studio.Wait(after + Runtime.StepSeconds).Look(agent.Position + Vector3.UnitY, size: 14).Snap($"agents-{name}");
    }
}
