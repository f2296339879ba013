namespace Tamsora.Game.Progression;

/// <summary>Another research is running.</summary>
public sealed class PopupResearchBusy() : PopupBusy(
    PopupName.PopupResearchBusy, "ResearchBusy", () => ResearchManager.m_Instance.Offer);
