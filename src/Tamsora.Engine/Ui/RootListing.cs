namespace Tamsora.Engine.Ui;

/// <summary>Keeps a root widget on the list of what is drawn and touched, for as long as it lives.</summary>
internal sealed class RootListing(int order) : Component
{
    public int Order => order;

    public Widget Root => (Widget)Node;

    protected internal override void OnCreated() => UiSystem.Current.Add(this);

    protected internal override void OnDestroyed() => UiSystem.Current.Remove(this);
}
