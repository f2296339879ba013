namespace Tamsora.Engine.Tweening;

/// <summary>Steps the running tweens, oldest first.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Cancels the tweens of one node, or all of them.</summary>
    public void Cancel(Node? owner)
    {
        foreach (var tween in _tweens)
        {
            if (owner is null || tween.BelongsTo(owner))
            {
                tween.Cancel();
            }
        }
    }

    public void Step()
    {
        float delta = Time.Delta;

        // Tweens that callbacks start here get their first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].IsRunning)
            {
                _tweens[i].Step(delta);
            }
        }

        _tweens.RemoveAll(tween => !tween.IsRunning);
    }
}
