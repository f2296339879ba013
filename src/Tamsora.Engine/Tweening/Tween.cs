namespace Tamsora.Engine.Tweening;

/// <summary>
/// A value that moves over time on behalf of a node. It ends, without completing, when that node is deactivated or
/// destroyed, so nothing of a pooled object's last life touches its next. Linear unless eased.
/// </summary>
public sealed class Tween
{
    private const float Slack = 1e-4f;

    private readonly Node _owner;
    private readonly int _life;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private readonly Action? _begin;
    private Action? _completed;
    private Ease _ease;
    private float _elapsed;
    private int _passes = 1;
    private bool _pingPong;
    private bool _unscaled;
    private bool _begun;
    private bool _ended;

    /// <param name="owner">The node whose life bounds the tween's.</param>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="apply">Gets the eased progress, from 0 to 1, every step.</param>
    /// <param name="begin">Runs when the delay is over, to read the values to start from.</param>
    public Tween(Node owner, float seconds, Action<float> apply, Action? begin = null)
    {
        _owner = owner;
        _life = owner.Life;
        _duration = seconds;
        _apply = apply;
        _begin = begin;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning => !_ended && _owner.IsAlive && _owner.Life == _life;

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> update) =>
        new(owner, seconds, t => update(float.Lerp(from, to, t)));

    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Between(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween MoveLocal(Node node, Vector3 to, float seconds) =>
        Between(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Between(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

    public static Tween Scale(Node node, float to, float seconds) => Scale(node, new Vector3(to), seconds);

    /// <summary>Turns a node to a world rotation by the shortest way.</summary>
    public static Tween Rotate(Node node, Quaternion to, float seconds)
    {
        var from = Quaternion.Identity;
        return new Tween(node, seconds, t => node.Rotation = Quaternion.Slerp(from, to, t), () => from = node.Rotation);
    }

    /// <summary>Cancels every tween of a node.</summary>
    public static void Cancel(Node node) => Runtime.Current.Tweens.Cancel(node);

    public static void CancelAll() => Runtime.Current.Tweens.Cancel(null);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Plays from the start so many times; without end when no count is given.</summary>
    public Tween Repeated(int times = int.MaxValue)
    {
        _passes = times;
        return this;
    }

    /// <summary>Plays there and back so many times; without end when no count is given.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        _pingPong = true;
        return Repeated(times * 2);
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Cancel() => _ended = true;

    internal bool BelongsTo(Node node) => _owner == node;

    internal void Step(float scaledDelta)
    {
        _elapsed += _unscaled ? Runtime.StepSeconds : scaledDelta;
        if (_elapsed < 0)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            _begin?.Invoke();
        }

        bool passEnded = _elapsed >= _duration - Slack;
        float t = passEnded ? 1 : _elapsed / _duration;
        bool backwards = _pingPong && _passes % 2 == 1;
        _apply(_ease.At(backwards ? 1 - t : t));
        if (!passEnded || !IsRunning)
        {
            return;
        }

        _elapsed = Math.Max(0, _elapsed - _duration);
        if (--_passes <= 0)
        {
            _ended = true;
            _completed?.Invoke();
        }
    }

    private static Tween Between(Node node, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write)
    {
        var from = Vector3.Zero;
        return new Tween(node, seconds, t => write(Vector3.Lerp(from, to, t)), () => from = read());
    }
}
