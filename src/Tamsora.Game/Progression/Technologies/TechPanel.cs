namespace Tamsora.Game.Progression;

/// <summary>The card under the technology cells that describes the chosen one, over what can be done with it.</summary>
public abstract class TechPanel<TCell> : Column where TCell : TechCell
{
    private const string ValueColor = "#02B000";

    /// <summary>The chosen cell. The popup chooses one whenever it shows the panel.</summary>
    public TCell m_ItemUpgrade
    {
        get => field ?? throw new InvalidOperationException("No technology has been chosen.");
        private set;
    }

    protected static TechnologyControl Control => TechnologyControl.m_Instance;

    protected ItemTech Tech => m_ItemUpgrade.m_TechInfo;

    /// <summary>False hides the level, and all that could be done.</summary>
    protected virtual bool IsRoomOpen => true;

    protected bool IsForSale => IsRoomOpen && !Tech.IsMaxed;

    public virtual void SetupItem(TCell cell) => m_ItemUpgrade = cell;

    protected static string Text(string key) => LocalizeManager.GetTextByID(key);

    /// <summary>Fills the card. Its height never changes, so the cells above it stay under the finger.</summary>
    protected void Compose(Color color, params ReadOnlySpan<Widget> actions)
    {
        var picture = Kit.Tile(size: 190, color: color).Live(tile => (tile.Sprite, tile.IsGrey) = (Tech.m_Icon, !IsRoomOpen));
        var heading = Kit.Row(
            Kit.Heading().Showing(() => Tech.Title), Kit.Tag(tone: Tone.Go).Showing(LevelLine).ShownWhen(() => IsRoomOpen));
        var maxMark = Notices.Completed(Text("Research_Maxed")).Grow().ShownWhen(() => IsRoomOpen && Tech.IsMaxed);
        this.Tall(490).Padded(28, 26, 28, 34).On(Theme.Card).With(
            Kit.Row(picture, Kit.Lines(heading, Kit.Body().Showing(Description))).Set(row => row.Gap = 28).Grow(),
            Kit.Column([Kit.Row(maxMark), .. actions]).Set(column => column.Gap = 8).ShownWhen(() => IsRoomOpen));
    }

    private string LevelLine() => Tech.IsMaxed
        ? Text("UI_Label_Max")
        : (LocalizeManager.m_Instance.IsEnglish ? "Lv." : Text("UI_Label_Level")) + Tech.m_CurLevel;

    private string Description()
    {
        if (Tech.IsComingSoon)
        {
            return Tech.Description;
        }

        int value = Control.GetTotalValue(Tech.m_TypeTech);
        string now = $"{Tech.Description} {Colored(value)}";
        return Tech.IsMaxed ? now
            : IsRoomOpen ? $"{now}\n{Text("UI_Label_NextLevel")}  {Colored(value + Tech.m_ValuePerLv)}"
            : Text("Technology_Need_To_Unlock_This_Room_First");

        string Colored(int amount) => $"<color={ValueColor}>{amount}{Tech.m_Unit}</color>";
    }
}
