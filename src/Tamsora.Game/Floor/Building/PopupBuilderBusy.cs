namespace Tamsora.Game.Floor;

/// <summary>The builder is ranking a station up.</summary>
public sealed class PopupBuilderBusy() : PopupBusy(
    PopupName.PopupBuilderBusy,
    "BuilderBusy",
    () => GameManager.m_Instance.GetUpgradingItem() is { } item ? SkipOffer.Of(item) : null);
