namespace Tamsora.Game.Progression;

/// <summary>Where a research is listed: a tab, and a heading in it.</summary>
public sealed record ResearchGroup(ResearchTab Tab, string Heading);
