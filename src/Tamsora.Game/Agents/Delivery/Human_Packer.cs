namespace Tamsora.Game.Agents;

/// <summary>Fetches the dishes that the queued rider still lacks, and packs each into a box at the ship area.</summary>
public sealed class Human_Packer : DishRunner
{
    public required ProduceMachine_ShipArea m_ShipArea { get; init; }

    /// <summary>The rider who has asked for a box; it asks again for each one.</summary>
    public Human_Shiper? m_Shiper { get; set; }

    public override bool IsReadyToStack()
    {
        if (m_Products.Count >= m_StackCap || m_Shiper is not { m_OnlineORder: { } order } || m_Shiper.IsEnoughtProduct())
        {
            return false;
        }

        m_ProductMachine = StationFor(order.m_ProductType);
        return m_ProductMachine is not null;
    }

    public override bool IsReadyToThrow() => IsLoaded;

    protected internal override void EndIdle()
    {
        if (IsReadyToStack() && m_ProductMachine is { } station)
        {
            FetchFrom(station, station.m_ProductTakeAwayPos);
        }
        else if (IsLoaded)
        {
            WorkAt(m_WaitingPos.Position, CloseReach, HUMAN_STATE_ID.WORK_2);
        }
    }

    protected override void Work1()
    {
        if (m_ProductMachine is { m_StackedProducts.Count: > 0 } station)
        {
            TakeDish(station, station.m_StackedProducts.Count - 1, "WalkStackBowl");
        }
        else
        {
            Urge();
        }
    }

    protected override void Work2() => StartRoutine(Pack(m_Products[^1]));

    private IEnumerator<Wait> Pack(FinishedProduct dish)
    {
        float rate = Boosts.WorkRate();
        TurnTo(m_WaitingPos.Yaw, GlanceSeconds / rate);
        dish.StopAllActions();
        Tween.Move(dish.Node, m_ServePosTemp.Position, PutDownSeconds / rate);
        yield return Wait.Seconds(PutDownSeconds / rate);

        // The boosters count twice here: once in the packing time, and again in the pace at which it passes.
        var prop = m_ShipArea.m_AnimShipBox;
        SetAnimationSpeed(rate);
        SetTrigger("Serving");
        prop.Node.Active = true;
        prop.Speed = rate * rate;
        prop.SetTrigger("Fold");
        yield return Wait.Seconds(m_ServingTime / (rate * rate));

        prop.Node.Active = false;
        SimplePool.Despawn(ReleaseTop().Node);
        var box = m_ShipArea.m_FinishBoxPrefab.Spawn<FinishedProduct_Ship>(prop.Node.Position, prop.Node.Rotation);
        box.m_AnimShipBox.SetTrigger("Idle_Finished");
        m_ShipArea.AssignFinishedProduct(box);

        m_Shiper = null;
        m_ProductMachine = null;
        SetAnimationSpeed(1 + Boosts.Haste);
        SetTrigger("IdleNoStack");
        EndCurrentState();
    }
}
