namespace Tamsora.Game.Agents;

/// <summary>
/// The hot pot table: a cooking station whose cook turns whatever ingredient is on top of the pile into that kind of dish,
/// and throws it on to the conveyor. Its pile is not saved.
/// </summary>
/// <param name="m_FinishedPrefabs">One dish for each <see cref="PRODUCE_TYPE"/>, in its order.</param>
public sealed class ProduceMachine_PrivateTable(IReadOnlyList<Prefab> m_FinishedPrefabs)
    : ProduceMachine_CakeSingle(m_FinishedPrefabs[0])
{
    private const int PreloadedDishes = 10;
    private const int AllPortions = 3;
    private const float ChoppingFrom = 0.07f;
    private const float ServedAt = 0.99f;
    private const float WindUpSeconds = 0.4f;
    private const float ThrowSeconds = 1f / 3;
    private const float FollowThroughSeconds = 0.1f;

    /// <summary>The chairs; guest i of a party sits on chair i. At least three.</summary>
    public required IReadOnlyList<Node> m_Slots { get; init; }

    public required PrivateTable_Conveyor m_Conveyor { get; init; }

    /// <summary>The ingredient on the cook's board, for each <see cref="PRODUCE_TYPE"/>.</summary>
    public required IReadOnlyList<Node> m_IngredientSkins { get; init; }

    public HOTPOT_STATE m_HotPotState { get; set; }

    public override void Init()
    {
        base.Init();
        UIManager.m_Instance.m_BtnHotPot.Active = true;
        TutorialManager.m_Instance.OnHotPotUnlocked();
        foreach (var dish in m_FinishedPrefabs)
        {
            dish.Preload(PreloadedDishes);
        }

        ShowFirst(m_Slots.Count, m_Slots);
        Variants.HideAll(m_IngredientSkins);
    }

    public override void UpdatePerFrame(float deltaTime)
    {
        base.UpdatePerFrame(deltaTime);
        if (m_StackedProducts is [.., var dish] && m_Conveyor.GetPosInConveyor() is >= 0 and var place)
        {
            m_StackedProducts.Remove(dish);
            StartRoutine(Throw(dish, place));
        }

        if (m_HotPotState == HOTPOT_STATE.SERVING && m_RawProducts.Count == 0)
        {
            m_HotPotState = HOTPOT_STATE.WAITING_ORDER;
        }
    }

    public override void GenerateSavedIngredents(int num)
    {
    }

    /// <summary>The work goes on until the dish is on the conveyor, so no second dish is begun before that.</summary>
    public override void MakeNoodle() => StartRoutine(Slice(m_RawProducts[^1]));

    /// <summary>The stored pile of this table's dish kind belongs to that dish's cooking station.</summary>
    protected override void SavePile()
    {
    }

    private IEnumerator<Wait> Slice(FinishedProduct bundle)
    {
        int kind = (int)bundle.m_ProduceType;
        float seconds = m_CookingTime / SpeedFactor;
        m_ChefAnim.PlayUnlessIn("hot_pot_meat_sequence");
        m_ChefAnim.Speed = SpeedFactor;
        m_AnimProduct?.Active = true;
        m_WaitProgress.OnFillTime(seconds);
        yield return Wait.Seconds(seconds * ChoppingFrom);

        ShowChopping(kind, true);
        bundle.UpdateState(AllPortions);
        yield return Wait.Seconds(seconds * (ServedAt - ChoppingFrom));

        var dish = m_FinishedPrefabs[kind].Spawn<FinishedProduct>(m_ProductEndPos.Position, m_ProductEndPos.Rotation);
        dish.Init(this);
        m_FinishedProducts.Add(dish);
        dish.ForceFinish();
        dish.Finished();

        m_RawProducts.Remove(bundle);
        SimplePool.Despawn(bundle.Node);
        ReorderRawProducts();
        m_AnimProduct?.Active = false;
        ShowChopping(kind, false);
        m_ChefAnim.Speed = 1;
        m_ChefAnim.PlayUnlessIn("Idle_no_stack");
    }

    private void ShowChopping(int kind, bool shown)
    {
        foreach (var prop in m_AnimIntegrants.Append(m_IngredientSkins[kind]))
        {
            prop.Active = shown;
        }
    }

    private IEnumerator<Wait> Throw(FinishedProduct dish, int place)
    {
        yield return Wait.Seconds(WindUpSeconds);
        m_ChefAnim.PlayUnlessIn("hot_pot_meat_throw");
        dish.StopAllActions();
        var from = dish.Node.Position;
        _ = new Tween(dish.Node, ThrowSeconds, t =>
            dish.Node.Position = Vector3.Lerp(from, m_Conveyor.GetPositionBuySlot(place), t));
        yield return Wait.Seconds(ThrowSeconds);

        m_Conveyor.Dishes[place] = dish;
        yield return Wait.Seconds(FollowThroughSeconds);
        EndCurrentState();
    }
}
