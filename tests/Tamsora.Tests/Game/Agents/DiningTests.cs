namespace Tamsora.Tests.Game;

public class DiningTests
{
    /// <summary>
    /// A full dining room keeps every waiter busy, so the walks between the kitchen, the stand and the tables decide whether
    /// the diners get their dishes. The room fills, and its kitchen is stocked, for five minutes before it is watched.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void In_a_fully_built_restaurant_hardly_a_diner_leaves_angry_and_none_waits_long_for_a_dish(int world, bool inEvent)
    {
        using var game = (inEvent ? Playing.InEvent(world, Full) : Playing.InWorld(world, Full)).Wait(300);
        var watch = new DiningWatch(game);

        game.Wait(300);

        Assert.True(watch.Seated > 50, $"Only {watch.Seated} diners sat down.");
        Assert.InRange(watch.AngryShare, 0, 0.03);
        Assert.InRange(watch.LongestWait, 0, 180);

        static void Full(PreparedSave save) => save.FullyBuilt();
    }
}
