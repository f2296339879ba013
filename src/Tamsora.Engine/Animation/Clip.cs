namespace Tamsora.Engine.Animation;

/// <summary>A movement as a formula: moves <paramref name="bones"/>, handed in at rest, for a progress from 0 to 1.</summary>
public delegate void Clip(float progress, Span<BonePose> bones);
