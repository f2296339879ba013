namespace Tamsora.Game.Floor;

/// <summary>
/// What a delivery brings to one shelf; left out when that is nothing, unless the world refuses the ingredient.
/// </summary>
public sealed class UIRawItemInfo : Column
{
    public UIRawItemInfo(Func<ProduceMachine_Shelf?> source)
    {
        var icon = AddChild(Kit.Icon(size: 76));
        var count = AddChild(Kit.Number(size: 32));
        this.Wide(120).ShownWhen(() => source() is { } shelf && (shelf.GetTruckSize() > 0 || IsRefused(shelf))).Gap = 0;
        Refresh = () =>
        {
            if (source() is { } shelf)
            {
                icon.Sprite = $"raw-{shelf.m_RawType.ToString().ToLowerInvariant()}";
                count.Text = IsRefused(shelf) ? "denied!" : $"x{shelf.GetTruckSize()}";
            }
        };
    }

    private static bool IsRefused(ProduceMachine_Shelf shelf) =>
        GameManager.m_Instance.m_WorldConfig.m_IgnoreIngredients.Contains(shelf.m_RawType);
}
