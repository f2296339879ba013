/*
 * Plays the second world from outside, by taps, waits and restarts, to check the way into it, its
 * saved state and its car park. The first test goes from a finished first world through the
 * tutorial to an open shop, then reloads both worlds and compares their station counts. The second
 * follows one car from its parking space to the exit.
 */
namespace Tamsora.Tests.Content;

public class NeonAvenueTests
{
    [Fact]
    public void A_player_who_finishes_the_first_world_is_led_here_opens_shop_and_leaves_the_first_as_it_was()
    {
        using var game = Playing.NewPlayer(save => save.FullyBuilt().QuestsClaimed()).Step();
        game.FollowTutorial().Close().Step().FollowTutorial();
        // Counted before leaving, to compare with the count after the return at the end.
        int firstWorldStations = BuiltStations(game);

        game.Tap("Go to Neon Avenue").WaitUntil(() => game.Manager.m_CurrentWorld == 1 && game.InTutorial);

        Assert.Equal(PopupName.PopupQuest, game.FollowTutorial().OpenPopups[^1]);
        Assert.True(game.Money == 500);
        game.BackToMainScreen().Build(Station.BeefChef).BackToMainScreen().Build(new Station(ROOM_TYPE.ORDER, 1));
        game.WaitFor<Human_Diner>(diner => diner.product is not null);
        int stations = BuiltStations(game);

        // The restart has to bring back the world, its stations and the finished tutorial from the
        // save.
        game.Restart().Wait(1);
        Assert.Equal((1, stations, false), (game.Manager.m_CurrentWorld, BuiltStations(game), game.InTutorial));

        WorldManagers.m_Instance.LoadWorld(0);
        // The left part of the tuple is evaluated first, so the two seconds of waiting are over
        // before the stations are counted.
        Assert.Equal((0, firstWorldStations), (game.Wait(2).Manager.m_CurrentWorld, BuiltStations(game)));
    }

    [Fact]
    public void In_the_turned_parking_a_car_noses_in_lets_its_diner_out_beside_it_and_leaves_up_the_avenue()
    {
        using var game = Playing.InWorld(1, save => save.OpenForBusiness());
        var car = game.WaitFor<Human_Car>(car => car.m_Parked);
        var space = car.m_Lot!.Position;

        Assert.Equal(0, Vector3.Distance(space, car.Node.Position), tolerance: 0.3f);
        // The difference is the car's forward direction in the world, and an X of -1 means that it
        // points straight along negative X.
        Assert.Equal(-1, (car.Node.ToWorld(Vector3.UnitZ) - car.Node.Position).X, tolerance: 0.01f);
        // As the car faces along X, a step along Z leads out at its side.
        Assert.Contains(game.Agents().OfType<Human_Diner>(),
            diner => Vector3.Distance(diner.Node.Position, car.Node.Position + new Vector3(0, 0, 1.75f)) < 0.2f);

        // The car must first be 20 units up the avenue, so that the X compared next is that of the
        // exit lane and not of the space.
        game.WaitUntil(() => car.Node.Position.Z < space.Z - 20, within: 180);
        Assert.Equal(NeonAvenue.Plan.Parking.CarOut[0].X, car.Node.Position.X, tolerance: 0.3f);
    }

    private static int BuiltStations(Playing game) => game.Manager.m_UpgradeItems.Count(station => station.m_MainObj.Active);
}
