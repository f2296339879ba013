namespace Tamsora.Engine.Animation;

/// <summary>
/// Plays the named states of a set, for a 3D rig or a widget alike. It has no per-frame handler: where it stands is
/// worked out from the time when somebody asks. Disabling it, or its node, puts it back in the set's first state.
/// </summary>
public sealed class Animator(AnimationSet set) : Component
{
    private const double Slack = 1e-5;

    private Playhead _current = new(set.States[0], 0);
    private Playhead? _fadingOut;
    private double _since;
    private double _fadeStart;
    private float _speed = 1;
    private int _nextSignal;
    private Routine? _alarm;

    /// <summary>Raised with the name of each of a state's <see cref="AnimationState.Signals"/> as it is reached.</summary>
    public event Action<string>? Signal;

    public AnimationSet Set => set;

    public string State => Now.State.Name;

    /// <summary>How far the present state has played, from 0 to 1.</summary>
    public float Progress => Now.State.ProgressAt(Now.Seconds);

    public float Speed
    {
        get => _speed;
        set
        {
            if (value != _speed)
            {
                Anchor();
                _speed = value;
                SetAlarm();
            }
        }
    }

    /// <summary>The pose of the first bone, which is all there is to a widget.</summary>
    public BonePose RootPose
    {
        get
        {
            BonePose pose = default;
            Sample(new Span<BonePose>(ref pose));
            return pose;
        }
    }

    private double Elapsed => IsRunning ? (Time.Now - _since) * _speed : 0;

    private Playhead Now => FollowOn(_current.After(Elapsed));

    public bool IsIn(string name) => Now.State.Name == set[name].Name;

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name)
    {
        var entered = new Playhead(set[name], 0);
        if (IsRunning)
        {
            // A state that is replaced within its first step was never seen: the fade still starts from the one before it.
            if (_fadingOut is null || _fadeStart != Time.Now)
            {
                _fadingOut = Now;
            }

            _since = _fadeStart = Time.Now;
        }

        _current = entered;
        _nextSignal = 0;
        SetAlarm();
    }

    public void PlayUnlessIn(string name)
    {
        if (!IsIn(name))
        {
            Play(name);
        }
    }

    /// <summary>Every state's name is also the trigger that leads to it. A loop that is playing already just goes on.</summary>
    public void SetTrigger(string name)
    {
        if (!IsIn(name) || !set[name].Loops)
        {
            Play(name);
        }
    }

    /// <summary>Works out the present pose. It changes nothing, so it may be called when drawing.</summary>
    public void Sample(Span<BonePose> bones)
    {
        var played = _current.After(Elapsed);
        var shown = FollowOn(played);
        shown.State.Sample(shown.Seconds, bones);

        bool followedOn = shown.State.Name != played.State.Name;
        if ((followedOn ? played : _fadingOut) is not { } before)
        {
            return;
        }

        double fading = followedOn ? shown.Seconds : Time.Now - _fadeStart;
        if (fading < shown.State.Fade)
        {
            Span<BonePose> old = stackalloc BonePose[bones.Length];
            before.State.Sample(before.Seconds, old);
            float amount = (float)(fading / shown.State.Fade);
            for (int i = 0; i < bones.Length; i++)
            {
                bones[i] = BonePose.Lerp(old[i], bones[i], amount * amount * (3 - 2 * amount));
            }
        }
    }

    protected internal override void OnEnabled()
    {
        _since = Time.Now;
        SetAlarm();
    }

    protected internal override void OnDisabled()
    {
        _current = new Playhead(set.States[0], 0);
        _fadingOut = null;
        _nextSignal = 0;
        _alarm?.Stop();
    }

    private Playhead FollowOn(Playhead head)
    {
        while (head.State.Next is { } next && head.Seconds >= head.State.Duration - Slack)
        {
            head = new Playhead(set[next], Math.Max(0, head.Seconds - head.State.Duration));
        }

        return head;
    }

    /// <summary>Banks the time played so far, so that the speed can change.</summary>
    private void Anchor()
    {
        _current = _current.After(Elapsed);
        _since = Time.Now;
    }

    // Only signals need waking up for; a set without any never starts a routine.
    private void SetAlarm()
    {
        _alarm?.Stop();
        if (!set.HasSignals || !IsRunning || _speed <= 0)
        {
            return;
        }

        var (state, seconds) = _current.After(Elapsed);
        if (_nextSignal < state.Signals.Count)
        {
            _alarm = After((float)(state.Signals[_nextSignal].Seconds - seconds) / _speed, RaiseSignal);
        }
        else if (state.Next is not null)
        {
            _alarm = After((float)(state.Duration - seconds) / _speed, EnterNext);
        }
    }

    private void RaiseSignal()
    {
        string name = _current.State.Signals[_nextSignal++].Name;
        SetAlarm();
        Signal?.Invoke(name);
    }

    private void EnterNext()
    {
        Anchor();
        _fadingOut = _current;
        _fadeStart = Time.Now;
        _current = new Playhead(set[_current.State.Next!], Math.Max(0, _current.Seconds - _current.State.Duration));
        _nextSignal = 0;
        SetAlarm();
    }

    private readonly record struct Playhead(AnimationState State, double Seconds)
    {
        public Playhead After(double seconds) => this with { Seconds = Seconds + seconds };
    }
}
