namespace Tamsora.Game.Floor;

/// <summary>
/// A cooking station. Its chef cooks one dish at a time from a pile of raw bundles, and waits until a waiter has taken it.
/// The stack capacity bounds that raw pile.
/// </summary>
public class ProduceMachine_CakeSingle : ProduceMachine
{
    private const int PreloadedDishes = 10;
    private const float FreeFillDelay = 1.2f;
    private const float SavedFillDelay = 0.2f;
    private const float ServedAt = 0.9f;

    /// <summary>The shares of the cooking time after which each portion of the bundle is gone.</summary>
    private static readonly float[] PortionsUsedAt = [0.028f, 0.36f, 0.73f];

    /// <summary>The cooking itself ends the work, however long it takes.</summary>
    private static readonly ProduceMachineInfo Timing =
        ProduceMachineInfo.Timed(appear: 1, idle: 0.25f, work: float.PositiveInfinity);

    /// <param name="dish">The dish it cooks.</param>
    public ProduceMachine_CakeSingle(Prefab dish)
    {
        m_FinishedProductPrefab = dish;
        m_ProduceMachineInfo = Timing;
    }

    /// <summary>The foot of the raw pile.</summary>
    public required Node m_RawPos { get; init; }

    /// <summary>The chef, with the states "Idle_no_stack" and "pho_making_sequence".</summary>
    public required Animator m_ChefAnim { get; init; }

    /// <summary>The shelf of its main ingredient; until that is built, a notice says so.</summary>
    public required ProduceMachine_Shelf m_MyRequiredShelf { get; init; }

    /// <summary>The seconds a dish takes before any bonus.</summary>
    public float m_CookingTime { get; init; } = 15;

    /// <summary>Ingredients on the counter while a dish is cooked.</summary>
    public IReadOnlyList<Node> m_AnimIntegrants { get; init; } = [];

    /// <summary>The bowl being filled while a dish is cooked.</summary>
    public Node? m_AnimProduct { get; init; }

    /// <summary>The raw bundles from the bottom up; the last is the one being cooked.</summary>
    public List<FinishedProduct> m_RawProducts { get; } = [];

    /// <summary>The pool of the bundles that its dish is cooked from.</summary>
    public string BundlePool => field ??= $"RawResourceCombine{(int)m_ProduceType + 1}";

    public bool LacksShelf => !m_MyRequiredShelf.m_Init;

    public bool LacksIngredients => !LacksShelf && m_RawProducts.Count == 0;

    public override void Init()
    {
        m_FinishedProductPrefab.Preload(PreloadedDishes);
        ShowProps(false);
        base.Init();
        if (Player.GetCurrentWorldData().GetChefRawCount(m_ProduceType) is > 0 and var saved)
        {
            GenerateSavedIngredents(saved);
        }
    }

    /// <summary>The first dish's station starts empty, so that a new player sees the truck and the stocker supply it.</summary>
    public override void GenerateIngredents()
    {
        if (m_ProduceType != PRODUCE_TYPE.BEEF_NOODLE)
        {
            After(FreeFillDelay, () => Fill(m_StackProductsCap));
        }
    }

    public virtual void GenerateSavedIngredents(int num) => After(SavedFillDelay, () => Fill(Math.Min(num, m_StackProductsCap)));

    public override void RefreshStackCap() => m_StackProductsCap = GetStackAdd();

    /// <summary>A raw bundle arrives.</summary>
    public override void AssignFinishedProduct(FinishedProduct goods)
    {
        goods.m_Machine = this;
        goods.Node.Rotation = Node.Rotation;
        m_RawProducts.Add(goods);
        ReorderRawProducts();
    }

    /// <summary>Lays the raw pile out again and saves its size.</summary>
    public void ReorderRawProducts()
    {
        FinishedProduct.SlideIntoPile(m_RawProducts, m_RawPos);
        for (int i = 0; i < m_RawProducts.Count; i++)
        {
            (m_RawProducts[i] as FinishedProduct_Raw)?.SetCovered(i < m_RawProducts.Count - 1);
        }

        SavePile();
    }

    public override void StartIdle()
    {
        base.StartIdle();
        m_ChefAnim.PlayUnlessIn("Idle_no_stack");
        m_ChefAnim.Speed = 1;
    }

    public override void StartWork()
    {
        if (m_StackedProducts.Count > 0 || m_RawProducts.Count == 0)
        {
            ChangeState(PRODUCE_MACHINE_STATE_ID.IDLE);
            return;
        }

        base.StartWork();
        MakeNoodle();
    }

    public override void EndWork()
    {
        m_WaitProgress.Hide();
        base.EndWork();
    }

    public virtual void MakeNoodle() => StartRoutine(Cook(m_CookingTime));

    protected virtual void SavePile() => Player.GetCurrentWorldData().OnChefRawResourceChange(m_ProduceType, m_RawProducts.Count);

    protected override void PutUpSigns()
    {
        Signs.Counter(m_RawPos, default, () => (m_RawProducts.Count, m_StackProductsCap));
        Signs.Lack(Node, SignOffset, "shelf", () => LacksShelf);
        Signs.Lack(Node, SignOffset, "crate", () => LacksIngredients);
    }

    /// <summary>Cooks the top bundle into a dish, then ends the work.</summary>
    protected IEnumerator<Wait> Cook(float baseSeconds)
    {
        m_ChefAnim.PlayUnlessIn("pho_making_sequence");
        m_ChefAnim.Speed = SpeedFactor;
        ShowProps(true);

        float seconds = baseSeconds / SpeedFactor;
        bool served = false;
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            m_WaitProgress.SetProgress(elapsed, 0, seconds);
            if (!served)
            {
                served = Advance(elapsed / seconds);
            }
        }

        EndCurrentState();
    }

    /// <summary>Shows the bundle dwindling, and serves the dish when its time has come.</summary>
    /// <returns>Whether it was served.</returns>
    private bool Advance(float share)
    {
        if (share <= ServedAt)
        {
            int used = 0;
            while (used < PortionsUsedAt.Length && share > PortionsUsedAt[used])
            {
                used++;
            }

            ShowUsed(used);
            return false;
        }

        var dish = MakeProduct(m_ProductEndPos.Position, m_ProductEndPos.Rotation);
        dish.ForceFinish();
        dish.Finished();
        ShowProps(false);
        SimplePool.Despawn(m_RawProducts[^1].Node);
        m_RawProducts.RemoveAt(m_RawProducts.Count - 1);
        ShowUsed(0);
        ReorderRawProducts();
        return true;
    }

    private void ShowUsed(int portions)
    {
        for (int i = 0; i < m_RawProducts.Count; i++)
        {
            m_RawProducts[i].UpdateState(i == m_RawProducts.Count - 1 ? portions : 0);
        }
    }

    private void ShowProps(bool shown)
    {
        m_AnimProduct?.Active = shown;
        foreach (var prop in m_AnimIntegrants)
        {
            prop.Active = shown;
        }
    }

    private void Fill(int bundles)
    {
        if (m_RawProducts.Count > 0)
        {
            return;
        }

        for (int i = 0; i < bundles; i++)
        {
            var bundle = SimplePool.Spawn<FinishedProduct>(BundlePool, m_RawPos.Position);
            bundle.Init(this);
            AssignFinishedProduct(bundle);
        }
    }
}
