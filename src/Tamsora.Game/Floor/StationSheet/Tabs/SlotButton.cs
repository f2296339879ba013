namespace Tamsora.Game.Floor;

/// <summary>A tile for a sheet that lists a room's stations or staff in tabs: dull while its slot is empty.</summary>
public abstract class SlotButton : Button
{
    protected SlotButton(Sprite icon, Func<bool> isFilled, Action select)
    {
        var tile = Kit.Tile(icon).Live(shown => shown.IsGrey = !isFilled());
        this.With(tile).Clicking().OnClick(select);
    }
}
