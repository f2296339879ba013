namespace Tamsora.Game.Core;

/// <summary>Takes a particle effect away once it has had the time to play out.</summary>
public sealed class DestroyEffect(float timeDestroy = 3f, bool usePool = true) : AutoDisable(timeDestroy, usePool);
