namespace Tamsora.Content.Models;

/// <summary>The templates of all that machines make and staff carry.</summary>
public static class GoodsPrefabs
{
    /// <summary>The trays of ingredients, one for each dish. Stations take them from their pools by name.</summary>
    public static IReadOnlyList<Prefab> Bundles { get; } =
    [
        .. Food.Dishes.Select(dish => Template($"RawResourceCombine{(int)dish + 1}", node => new FinishedProduct_Raw
        {
            m_ProduceType = dish,
            m_Height = BundleModel.Height,
            m_ObjectByStep = new BundleModel(node, dish).Portions,
        })),
    ];

    public static Prefab Parcel { get; } = Template("Parcel", node => new FinishedProduct_Ship
    {
        m_Height = ParcelModel.Height,
        m_AnimShipBox = new ParcelModel(node).Animator,
    });

    public static Prefab Cake { get; } = Template("Cake", node =>
    {
        var model = new CakeModel(node);
        return new FinishedProduct_Cake
        {
            m_Height = CakeModel.Height,
            m_InsideObjects = model.Inside,
            m_OutsideObject = model.Outside,
            m_Box = model.Box,
        };
    });

    public static Prefab Dish(PRODUCE_TYPE dish) => Template($"Dish {dish}", node => Cooked(dish, new DishModel(node, dish)));

    public static Prefab HotPotDish(PRODUCE_TYPE dish) =>
        Template($"Hot pot dish {dish}", node => Cooked(dish, new DishModel(node, dish, forHotPot: true)));

    /// <summary>What a shelf holds. It counts as its topping's dish, and noodles and vegetables as the first dish.</summary>
    public static Prefab Raw(RAW_RESOURCE_TYPE raw) => Template($"Raw {raw}", node => new FinishedProduct_Raw
    {
        m_ProduceType = Food.Dishes.FirstOrDefault(dish => Food.ToppingOf(dish) == raw),
        m_Height = RawItemModel.Height,
        m_ObjectByStep = new RawItemModel(node, raw).Portions,
    });

    private static FinishedProduct_Noodle Cooked(PRODUCE_TYPE dish, DishModel model) => new()
    {
        m_ProduceType = dish,
        m_Height = DishModel.Height,
        m_Raw = model.Raw,
        m_Finish = model.Finish,
        m_Tool = model.Tool,
        m_Tools = model.Tools,
    };

    private static Prefab Template(string name, Func<Node, FinishedProduct> build) => new(name, () =>
    {
        var node = new Node(name);
        node.Add(build(node));
        return node;
    });
}
