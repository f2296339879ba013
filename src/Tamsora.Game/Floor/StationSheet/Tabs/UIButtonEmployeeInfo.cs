namespace Tamsora.Game.Floor;

/// <summary>The tile of a staff slot. A tap hands its number to <paramref name="select"/>.</summary>
public sealed class UIButtonEmployeeInfo(Room room, int slot, Action<int> select)
    : SlotButton(room.Info.m_Employees[slot].m_IconSprite, () => room.IsHired(slot), () => select(slot));
