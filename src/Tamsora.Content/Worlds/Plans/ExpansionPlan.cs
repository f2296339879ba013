namespace Tamsora.Content.Worlds;

/// <summary>A part of the restaurant that starts as a fenced-off site.</summary>
/// <param name="Site">What the hoarding goes round.</param>
/// <param name="Finished">
/// What stands there afterwards. It vanishes when an expansion that requires this one is finished, so that one lists again
/// whatever is to stay.
/// </param>
public sealed record ExpansionPlan(Area Site, params Scenery[] Finished)
{
    /// <summary>What lies on the site until the builders come.</summary>
    public Scenery? Waiting { get; init; }
}
