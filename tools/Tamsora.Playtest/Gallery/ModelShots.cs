/*
 * Builds sheets of models outside any game and photographs them. Each shot turns its subjects into
 * actions that fill one node; Studio.Sheet runs them on a new stage and spaces them in a grid.
 * Shots with moving models start their clips while building, then let the run step before the
 * snap. Small local functions set up the subjects that need more than a constructor.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Sheets of the people, vehicles, goods and effects.</summary>
public static class ModelShots
{
    const float TowardsCamera = 25;

    [Shot]
    public static void People(Studio studio)
    {
        Outfit[] staff =
        [
            .. Outfits.Chefs, Outfits.HotPotCook, Outfits.Cashier, Outfits.SeniorCashier, .. Outfits.Waiters,
            Outfits.SeniorWaiter, Outfits.WarehouseWorker, Outfits.SeniorWarehouseWorker, Outfits.Builder, Outfits.Packer,
            Outfits.Rider, Outfits.Farmer, Outfits.Carrier, Outfits.Guide,
        ];
        var guests = Enumerable.Range(0, GuestLooks.Heads.Count).Select(GuestLooks.Numbered);
        // One manager for every pairing of feature and rarity, so a new enum value adds figures
        // here by itself.
        var managers = Enum.GetValues<CARD_FEATURE>()
            .SelectMany(feature => Enum.GetValues<CARD_RARITY>().Select(rarity => ManagerLooks.Of(feature, rarity)));
        Outfit[] everyone = [.. staff, .. guests, .. GuestLooks.Vips, .. managers];
        studio.Snap("models-people", studio.Sheet(12, everyone.Select(Standing)), 2000);

        static Action<Node> Standing(Outfit outfit) =>
            node => _ = new PersonModel(node.AddChild("Person", yaw: TowardsCamera), outfit);
    }

    [Shot]
    public static void Poses(Studio studio)
    {
        var sheet = studio.Sheet(10, PersonAnimations.All.States.Select(Posing));
        // Sheet starts the clips but steps nothing, so this wait is what carries the figures into
        // their poses.
        studio.Wait(1.03f).Snap("models-poses", sheet, 2000);

        static Action<Node> Posing(AnimationState state) =>
            node => new PersonModel(node, Outfits.WarehouseWorker).Animator.Play(state.Name);
    }

    [Shot]
    public static void Vehicles(Studio studio)
    {
        var sheet = studio.Sheet(
            5,
            [
                .. Variants(CarModel.Car, count: 10), .. Variants(CarModel.Boat, count: 5),
                node => CarModel.HotPotVan(node), node => CarModel.HotPotBoat(node), node => _ = new TruckModel(node), Unloading,
                node => new RiderModel(node).Animator.Play("Shiper_Ride"),
            ]);
        studio.Wait(1).Snap("models-vehicles", sheet, 1800);

        Scene.Current.Lighting.Night = 1;
        // The sheet is reused, so the night picture keeps the day's layout. Lamps are found by
        // node name: one not called "Lights" is left as it was.
        sheet.Subtree().Where(node => node.Name == "Lights").Show();
        studio.Snap("models-vehicles-night", sheet, 1800);

        // Builds a whole vehicle for each index and leaves one body active. The count is not read
        // from the model, so it must not exceed the number of Bodies, or the lookup in ShowOnly
        // throws.
        static IEnumerable<Action<Node>> Variants(Func<Node, CarModel> build, int count) =>
            Enumerable.Range(0, count).Select(index => (Action<Node>)(node => ShowOnly(build(node).Bodies, index)));

        static void Unloading(Node node)
        {
            var truck = new TruckModel(node.AddChild("Truck", yaw: 180));
            (truck.Door1.LocalRotation, truck.Door2.LocalRotation) = (Angles.Yaw(-135), Angles.Yaw(135));
        }
    }

    /// <summary>
    /// Each dish gives three neighbouring models, so nine columns hold three dishes to a row.
    /// </summary>
    [Shot]
    public static void Goods(Studio studio) => studio.Snap("models-goods", studio.Sheet(
        9,
        [
            .. Food.Dishes.SelectMany(dish => new Action<Node>[]
            {
                node => new DishModel(node, dish).Tool.Active = true,
                node => _ = new DishModel(node, dish, forHotPot: true),
                node => _ = new BundleModel(node, dish),
            }),
            .. Food.Ingredients.Select(raw => (Action<Node>)(node => _ = new RawItemModel(node, raw))),
            node => _ = new ParcelModel(node), node => _ = new CakeModel(node), node => new CakeModel(node).Box.Active = true,
        ]));

    [Shot]
    public static void Moments(Studio studio)
    {
        var sheet = studio.Sheet(
            7,
            [
                .. Enumerable.Range(0, 7).Select(mood => (Action<Node>)(node => new DinerModel(node).Emotes[mood].Play())),
                node => Tipping(node, 1), node => Tipping(node, 2), Sleeping, node => Building(node, saws: false),
                node => Building(node, saws: true), node => Farming(node, harvests: true), node => Farming(node, harvests: false),
            ]);
        studio.Wait(1.1f).Snap("models-moments", sheet);

        // Stage disposes the run that holds the sheet above, so the moments picture has to be
        // saved before this.
        var stage = studio.Stage();
        for (int i = 0; i < Effects.Prefabs.Count; i++)
        {
            stage.AddChild(Effects.Prefabs[i].Build()).LocalPosition = new Vector3(-7 * i, 0, 7 * i);
        }

        studio.Wait(0.4f).Snap("models-effects", stage);

        // Style picks skin, prop and clip together: 1 shows MoneySpray and plays
        // stand_vip_spray_money_1, 2 shows MoneySack and plays stand_vip_spray_money_2. The
        // ordinary head and body are hidden so that they don't overlap the VIP skin.
        static void Tipping(Node node, int style)
        {
            var vip = new DinerModel(node);
            vip.Heads[0].Active = vip.Bodies[0].Active = false;
            vip.VipSkins[style].Active = (style == 1 ? vip.MoneySpray : vip.MoneySack).Active = true;
            vip.Animator.Play($"stand_vip_spray_money_{style}");
        }

        static void Sleeping(Node node)
        {
            var worker = new PersonModel(node.AddChild("Worker", yaw: -90), Outfits.WarehouseWorker);
            worker.AddSleepingShadow().Active = true;
            worker.Animator.Play("Sleep");
        }

        static void Building(Node node, bool saws)
        {
            var builder = new BuilderModel(node, saws);
            builder.Animator.Play(builder.AnimationName);
        }

        static void Farming(Node node, bool harvests)
        {
            var farmer = new FarmerModel(node);
            (harvests ? farmer.Sickle : farmer.Bag).Active = true;
            farmer.Animator.Play(harvests ? "Farmer_Harvest" : "Farmer_Walk_Bag");
        }
    }

    /// <summary>
    /// Turns the chosen node on and the others off. An index outside a filled list throws at the
    /// first node, while an empty list does nothing whatever the index. StationShots relies on this
    /// for skins, heads and bodies.
    /// </summary>
    internal static void ShowOnly(List<Node> nodes, int index) => nodes.ForEach(node => node.Active = node == nodes[index]);
}
