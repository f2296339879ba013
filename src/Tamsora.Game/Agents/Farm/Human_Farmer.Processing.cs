/*
 * Turns the harvest in the bag into a batch at the maker, as one long routine inside WORK_2. With
 * a vegetable shelf, or a maker that lacks the mill or the press, the stages are tipping, washing
 * and drying; otherwise they are tipping, grinding, pressing, hanging up and drying. Work2 clears
 * m_Farmer and m_Harvested before this starts, so the farmer goes on to carry the batch
 * afterwards. Only Dry ends the state, so it has to come last.
 */
namespace Tamsora.Game.Agents;

// From the bag of harvest to the finished batch.
public sealed partial class Human_Farmer
{
    private const float TippingSeconds = 1.5f;
    private const int MillTurns = 4;
    private const float MillTurnSeconds = 1;
    private const float PressFillingSeconds = 3;
    private const float PressingSeconds = 6;

    /// <summary>The room on the shelf that it waits for before it takes a batch off the rack.</summary>
    private const int RoomForABatch = 6;

    /// <summary>
    /// The tray's local place on the farmer, stored by Init before TakeTray first moves the tray
    /// away from it.
    /// </summary>
    private Vector3 trayToolInitPos;

    public required Node m_TrayTool { get; init; }

    public required IReadOnlyList<Node> m_TrayNoodles { get; init; }

    /// <summary>Washing, and laying out to dry, each take a quarter of this.</summary>
    public float m_FinishTime { get; init; } = 10;

    private float StageSeconds => m_FinishTime / 4;

    public void StartMakeIngredients() => StartRoutine(Process().GetEnumerator());

    /// <summary>
    /// The stages are lazy: these calls only build the chain, and a stage's body runs once the one
    /// before it is used up, so the mill doesn't start while the bag is being tipped.
    /// </summary>
    private IEnumerable<Wait> Process() => m_Shelf.m_RawType != RAW_RESOURCE_TYPE.VEGETABLE
        && m_Maker is { m_NooldeMill: { } mill, m_NoodleMaking: { } press }
            ? Tip(mill.Node).Concat(Grind(mill)).Concat(Press(press)).Concat(HangUp(press)).Concat(Dry(changesLook: true))
            : Tip(m_Maker.Node).Concat(Wash()).Concat(Dry(changesLook: false));

    private IEnumerable<Wait> Tip(Node into)
    {
        SetTrigger("Farmer_Throw_Bag");
        TurnToFace(into.Position);
        yield return Wait.Seconds(TippingSeconds);
        m_Maker.ShowWash(sequenced: true, TippingSeconds);
        yield return Wait.Seconds(TippingSeconds);
        m_BagTool.Active = false;
    }

    private IEnumerable<Wait> Wash()
    {
        SetTrigger("Farmer_Harvest");
        yield return Wait.Seconds(StageSeconds);
        m_Maker.ShowDry(sequenced: true, StageSeconds);
        yield return Wait.Seconds(StageSeconds);
    }

    private IEnumerable<Wait> Grind(NoodleMill mill)
    {
        SetTrigger("Farmer_Idle");
        for (int turn = 0; turn < MillTurns; turn++)
        {
            mill.StartMaking();
            yield return Wait.Seconds(MillTurnSeconds);
        }

        mill.StopMaking();
    }

    private IEnumerable<Wait> Press(NoodleMaking press)
    {
        // Tip has put the bag away, and the walk from the mill to the press shows it again.
        m_BagTool.Active = true;
        yield return StepTo(press.m_StartPoint, "Farmer_Walk_Bag");
        SetTrigger("Farmer_Throw_Bag");
        TurnToFace(press.Node.Position);
        yield return Wait.Seconds(PressFillingSeconds);
        m_BagTool.Active = false;
        press.StartMaking();
        yield return Wait.Seconds(PressingSeconds);
        press.StopMaking();
    }

    private IEnumerable<Wait> HangUp(NoodleMaking press)
    {
        yield return StepTo(press.m_EndPoint, "WalkNoStack");
        press.Reset();
        TakeTray(press.m_Tray);
        yield return Wait.Seconds(ItemSeconds);
        yield return StepTo(m_Maker.m_ProductEndPos, "WalkStack");
        TurnToFace(m_Maker.m_NoodleDrying.Node.Position);
        SetTrigger("IdleStack");
        m_Maker.ShowDry(sequenced: true, StageSeconds);
        m_Maker.m_NoodleDrying.StartDrying();
        foreach (var strand in m_TrayNoodles.Reverse())
        {
            strand.Active = false;
            // The strands leave the tray over the same StageSeconds that ShowDry is given: with
            // 2.5 seconds and 5 strands, one goes every half second.
            yield return Wait.Seconds(StageSeconds / m_TrayNoodles.Count);
        }

        m_TrayTool.Active = false;
    }

    private IEnumerable<Wait> Dry(bool changesLook)
    {
        SetTrigger("Farmer_Idle");
        m_Maker.m_NoodleDrying.StartDrying();
        yield return Wait.Seconds(m_Maker.DrySeconds);
        if (changesLook)
        {
            m_Maker.HideDry(sequenced: false);
            m_Maker.ShowFinishedDry();
        }

        m_Maker.m_NoodleDrying.StopDrying();
        // Holds the farmer in WORK_2 until the shelf has room: with a cap of 10 and 5 items on it,
        // one more has to go before the batch is generated.
        yield return Wait.Until(() => ShelfRoom >= RoomForABatch);
        m_Maker.GenerateFinished();
        EndCurrentState();
    }

    /// <summary>
    /// Puts the farmer's own tray where the given one is, then glides it back to its usual place,
    /// so that it seems to be picked up. The strands are shown again because the last HangUp hid
    /// them.
    /// </summary>
    private void TakeTray(Node from)
    {
        (m_TrayTool.Position, m_TrayTool.Rotation, m_TrayTool.Active) = (from.Position, from.Rotation, true);
        foreach (var strand in m_TrayNoodles)
        {
            strand.Active = true;
        }

        Tween.MoveLocal(m_TrayTool, trayToolInitPos, HandOverSeconds);
        Tween.Rotate(m_TrayTool, Node.Rotation, HandOverSeconds);
        SetTrigger("IdleStack");
    }

    /// <summary>Walks along the maker without leaving the work state.</summary>
    private Wait StepTo(Node place, string gait)
    {
        SetTrigger(gait);
        m_Agent.SetDestination(place.Position);
        // The walk has already been ordered here; the caller has to yield this wait, or its next
        // step would begin on the way.
        return Wait.Until(TargetReached);
    }
}
