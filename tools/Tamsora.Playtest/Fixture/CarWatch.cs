namespace Tamsora.Playtest;

/// <summary>
/// Looks at the guests' cars and boats five times a game second: counts the looks on which one drives through another
/// (a corner of its bumpers inside the other's body), and how long one stood still on its lane or waited to pull out
/// of its space. Its figures count from when it was made.
/// </summary>
public sealed class CarWatch
{
    private const int LooksPerSecond = 5;
    private const int StepsPerLook = Runtime.StepsPerSecond / LooksPerSecond;

    private static readonly Vector3[] Bumpers = [new(1, 0, 2.4f), new(-1, 0, 2.4f), new(1, 0, -2.4f), new(-1, 0, -2.4f)];

    private readonly Playing _game;
    private readonly Dictionary<GuestCar, int> _standing = [];
    private readonly Dictionary<GuestCar, int> _waitingToLeave = [];
    private int _steps;

    public CarWatch(Playing game)
    {
        _game = game;
        game.Stepped += Watch;
    }

    public int Looks { get; private set; }

    /// <summary>The looks on which some car was through another.</summary>
    public int Crashes { get; private set; }

    /// <summary>What the first such look saw.</summary>
    public string? FirstCrash { get; private set; }

    /// <summary>The longest that a car stood still on its way, in seconds.</summary>
    public double LongestStandstill { get; private set; }

    /// <summary>The longest that a car whose guests were back waited to pull out of its space, in seconds.</summary>
    public double LongestWaitToLeave { get; private set; }

    /// <summary>Stops watching.</summary>
    public void Stop() => _game.Stepped -= Watch;

    private static bool Hits(GuestCar car, GuestCar other) => car != other && Bumpers.Any(bumper =>
        Vector3.Abs(other.Node.ToLocal(car.Node.ToWorld(bumper))) is { X: < 1.1f, Z: < 2.5f });

    private static string Place(GuestCar car) =>
        $"({car.Position.X:N1}, {car.Position.Z:N1}) heading {car.Node.Yaw:N0} in {car.m_CurrentState}";

    private void Watch()
    {
        if (++_steps % StepsPerLook != 0)
        {
            return;
        }

        Looks++;
        var cars = _game.Agents().OfType<GuestCar>().ToList();
        foreach (var car in cars)
        {
            bool standing = car.m_CurrentState == HUMAN_STATE_ID.MOVE && car.m_Agent.Velocity == Vector3.Zero;
            LongestStandstill = Math.Max(LongestStandstill, Count(_standing, car, standing));

            // Its guests are back, and it hasn't begun to back out: it is neither parking nor parked.
            bool waiting = car.m_CurrentState == HUMAN_STATE_ID.WORK && !car.m_Parked && !car.m_Rejected
                && !(car.Driver.Enabled && car.Driver.Joining is null);
            LongestWaitToLeave = Math.Max(LongestWaitToLeave, Count(_waitingToLeave, car, waiting));
        }

        if (cars.SelectMany(car => cars.Where(other => Hits(car, other)).Select(other => (car, other))).FirstOrDefault()
            is not ({ } hitting, { } hit))
        {
            return;
        }

        Crashes++;
        FirstCrash ??= $"at {Time.Now:N1} s a car at {Place(hitting)} was through one at {Place(hit)}";
    }

    /// <summary>Counts the looks on end on which a car was so, and says how long that is.</summary>
    private static double Count(Dictionary<GuestCar, int> looks, GuestCar car, bool isSo)
    {
        looks[car] = isSo ? looks.GetValueOrDefault(car) + 1 : 0;
        return (double)looks[car] / LooksPerSecond;
    }
}
