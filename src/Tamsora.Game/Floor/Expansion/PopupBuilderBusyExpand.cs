namespace Tamsora.Game.Floor;

/// <summary>The builder is at work on an expansion.</summary>
public sealed class PopupBuilderBusyExpand() : PopupBusy(
    PopupName.PopupBuilderBusyExpand,
    "BuilderBusy",
    () => ExpandManager.m_Instance.Running is { } item ? SkipOffer.Of(item) : null);
