namespace Tamsora.Engine.Collision;

/// <summary>Makes its node known to trigger zones, under a tag.</summary>
public sealed class TriggerBody(string tag) : Component
{
    public string Tag => tag;

    /// <summary>Where the zones last saw it; not a number before they have.</summary>
    internal Vector3 LastSeen { get; set; }

    protected internal override void OnEnabled() => Triggers.Current.Add(this);

    protected internal override void OnDisabled() => Triggers.Current.Remove(this);
}
