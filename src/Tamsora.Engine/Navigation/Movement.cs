/*
 * Followers that have a path are advanced once in each movement phase; Include puts them on the
 * list, and Step drops those that no longer run or have no path left.
 */
namespace Tamsora.Engine.Navigation;

/// <summary>Moves the followers that are on their way. One that stands still costs nothing.</summary>
internal sealed class Movement
{
    private static readonly RunLocal<Movement> OfRun = new(() => new Movement());

    private readonly List<PathFollower> _moving = [];

    private Movement() => Runtime.Current.On(StepPhase.Movement, Step);

    public static void Include(PathFollower follower)
    {
        if (!follower.IsListed)
        {
            follower.IsListed = true;
            OfRun.Value._moving.Add(follower);
        }
    }

    private void Step()
    {
        float seconds = Time.Delta;
        int kept = 0;
        for (int i = 0; i < _moving.Count; i++)
        {
            var follower = _moving[i];
            // A follower that arrives during Advance stays listed until the next step, so a
            // destination set in between does not add it twice.
            follower.IsListed = follower.IsRunning && follower.HasPath;
            if (follower.IsListed)
            {
                follower.Advance(seconds);
                _moving[kept++] = follower;
            }
        }

        _moving.RemoveRange(kept, _moving.Count - kept);
    }
}
