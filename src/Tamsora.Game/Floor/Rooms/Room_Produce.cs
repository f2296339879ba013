namespace Tamsora.Game.Floor;

/// <summary>A room where goods are made or stored. The warehouse keeps its senior stocker in staff slot 1.</summary>
public sealed class Room_Produce : Room
{
    private const int SeniorStockerSlot = 1;

    private bool init;

    public override void Init()
    {
        base.Init();
        init = true;
        CheckStockerSenior();
    }

    /// <summary>Shows the senior stocker at work once their research is done.</summary>
    public void CheckStockerSenior()
    {
        if (init && m_RoomType == ROOM_TYPE.WARE_HOUSE)
        {
            CheckSenior(m_Employees[SeniorStockerSlot], SeniorStockerSlot, FloorResearch.SeniorStocker);
        }
    }
}
