/*
 * Builds the way points for a diner's walk in and out, which differ for walk-ins, cars, near boats
 * and far boats.
 */
namespace Tamsora.Game.Agents;

public sealed partial class Human_Diner
{
    private IEnumerable<Vector3> RouteIn()
    {
        var lane = Premises.OrderRoom.m_LineDinerIn;
        // The order of the arms matters: the first catches walk-ins on a street map, so the second
        // sees just the remaining ones.
        return m_Car switch
        {
            null when Premises.OrderRoom.m_WalkInsFollowTheStreet => [Position with { Z = lane.Last.Z }, .. lane.Nodes.Skip(1)],
            null or { IsFarBoat: true } => lane.Nodes.Skip(1),
            { m_IsE2Boat: true } => lane.Nodes,
            _ => [BesideCar(m_Car, lane.First), .. lane.Nodes],
        };
    }

    private IEnumerable<Vector3> RouteOut(bool refused)
    {
        if (m_Car is null)
        {
            return Premises.OrderRoom.m_LineDinerNoCarOut.Nodes;
        }

        var lane = Premises.OrderRoom.m_LineDinerOut;
        if (!m_Car.m_IsE2Boat)
        {
            return [.. lane.Nodes, BesideCar(m_Car, lane.Last), m_Car.DropOff];
        }

        // For lane nodes A, B, C, D a near boat's diner walks B, C, D if refused and all four if
        // served; a far boat's walks B, or A, B, C.
        var jetty = (m_Car.IsFarBoat, refused) switch
        {
            (false, true) => lane.Nodes.Skip(1),
            (false, false) => lane.Nodes,
            (true, true) => [lane.Nodes[1]],
            (true, false) => lane.Nodes.SkipLast(1),
        };
        return jetty.Append(m_Car.DropOff with { Y = Position.Y });
    }

    /// <summary>Where the gap beside the car meets the pavement that a lane ends on.</summary>
    private static Vector3 BesideCar(Human_Car car, Vector3 laneEnd) =>
        car.IsParkingTurned ? car.DropOff with { X = laneEnd.X } : car.DropOff with { Z = laneEnd.Z };
}
