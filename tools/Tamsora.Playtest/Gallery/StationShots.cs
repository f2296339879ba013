/*
 * Photographs stations in use, one row for each kind and one column for each rank. ByRank turns
 * every builder into three models, shows the skin of the rank, lets the clips run and saves the
 * sheet. The builders create a station, add people, dishes or goods to it and return it, so that
 * ByRank can reach its Skins. Unranked stations go straight to a sheet of their own.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Sheets of the stations at work, a row for each with its looks by rank.</summary>
public static class StationShots
{
    /// <summary>
    /// Serves both as the number of sheet columns and as the number of ranks built, which is what
    /// keeps each station on its own row.
    /// </summary>
    const int Ranks = 3;

    [Shot]
    public static void Kitchen(Studio studio) => ByRank(studio, "stations-kitchen", Cooking, Shelf, Table);

    [Shot]
    public static void Counters(Studio studio) => ByRank(studio, "stations-counters", OrderDesk, ServingStand, ShipArea, HotPot);

    /// <summary>
    /// There are two field crops for three ranks, so rank % 2 gives 0, 1 and 0 again.
    /// </summary>
    [Shot]
    public static void Farm(Studio studio) => ByRank(
        studio,
        "stations-farm",
        (node, rank) => new FarmFieldModel(node, (RAW_RESOURCE_TYPE)(rank % 2)),
        (node, _) => Stocked(new NoodleMakerModel(node)),
        (node, _) => Stocked(new VegetableMakerModel(node)));

    /// <summary>
    /// Nothing steps the run here, so these models are pictured just as they were built.
    /// </summary>
    [Shot]
    public static void Unranked(Studio studio) => studio.Snap("stations-unranked", studio.Sheet(
        2,
        node => LineModel.Production(node).StepPositions.ForEach(step => _ = new CakeModel(step)),
        node => LineModel.Packing(node),
        node => _ = new RewardMachineModel(node),
        node => _ = new TruckBayModel(node)));

    /// <summary>
    /// With three builders this makes nine models: ranks 0 to 2 of the first, then of the second
    /// and the third. Skins are chosen after the builder returns, so a builder's own choice would
    /// be overridden. A station with any skins needs at least three.
    /// </summary>
    static void ByRank(Studio studio, string name, params Func<Node, int, StationModel>[] stations)
    {
        var sheet = studio.Sheet(Ranks, stations.SelectMany(build => Enumerable.Range(0, Ranks)
            .Select(rank => (Action<Node>)(node => ModelShots.ShowOnly(build(node, rank).Skins, rank)))));
        studio.Wait(1.8f).Snap(name, sheet, 1800);
    }

    /// <summary>
    /// The rank also picks the dish, so Food.Dishes must hold at least three. The bundles are
    /// stacked by multiples of their height, from 0 to 3.
    /// </summary>
    static StationModel Cooking(Node node, int rank)
    {
        var dish = Food.Dishes[rank];
        var station = new CookingStationModel(node, dish);
        station.Chef.Animator.Play("pho_making_sequence");
        station.CookingProps.Append(station.DishProp).Show();
        _ = new DishModel(station.ProductEndPos, dish);
        for (int i = 0; i < 4; i++)
        {
            _ = new BundleModel(station.RawPos.AddChild("Bundle", Vector3.UnitY * i * BundleModel.Height), dish);
        }

        return station;
    }

    static StationModel Shelf(Node node, int rank)
    {
        var raw = Food.Ingredients[rank];
        var shelf = new ShelfModel(node, raw);
        for (int i = 0; i < 11; i++)
        {
            _ = new RawItemModel(shelf.ProductEndPos.AddChild("Item", ShelfModel.OffsetOf(i)), raw);
        }

        return shelf;
    }

    static StationModel Table(Node node, int rank)
    {
        var table = new DiningTableModel(node);
        // One diner at rank 0, two at rank 1 and three at rank 2.
        Seat(table.Seats.Take(rank + 1), atHotPot: false);
        return table;
    }

    static StationModel OrderDesk(Node node, int rank)
    {
        var desk = new OrderDeskModel(node);
        new PersonModel(desk.CashierPos[0], Outfits.Cashier).Animator.Play("Cashier_Order");
        new DinerModel(desk.QueueHeads[0]).Animator.Play("Diner_Order");
        desk.Chairs[1].Active = rank > 0;
        return desk;
    }

    static StationModel ServingStand(Node node, int rank)
    {
        var stand = new ServingStandModel(node);
        new PersonModel(stand.PlatingPlaces[0].WaitingPos, Outfits.Waiter).Animator.Play("Serving");
        var bringer = new PersonModel(stand.PickUpPlaces[2].WaitingPos.AddChild("Waiter", yaw: -90), Outfits.SeniorWaiter);
        bringer.Animator.Play("IdleBringFood");
        _ = new DishModel(bringer.StackPos, Food.Dishes[rank]);
        // Rank is used as a slot as well as a dish, so the finished dish moves along the stand
        // from column to column.
        _ = new DishModel(stand.StackPoss[rank], Food.Dishes[rank]);
        return stand;
    }

    static StationModel ShipArea(Node node, int rank)
    {
        var area = new ShipAreaModel(node);
        new PersonModel(area.PackerPos, Outfits.Packer).Animator.Play("Serving");
        area.ShipBox.Node.Active = true;
        // The box is caught folding at rank 0 and finished at the higher ranks.
        area.ShipBox.Play(rank == 0 ? "Fold" : "Idle_Finished");
        return area;
    }

    static StationModel HotPot(Node node, int rank)
    {
        var table = new HotPotTableModel(node);
        table.Cook.Animator.Play("hot_pot_meat_sequence");
        // Asks for 2, 5 and 8 diners at ranks 0, 1 and 2; Take gives fewer if the table has fewer
        // seats.
        Seat(table.Seats.Take(2 + 3 * rank), atHotPot: true);
        var conveyor = table.Conveyor();
        for (int i = 0; i < 12; i++)
        {
            // Positions run from 0 to 11 / 20 = 0.55 in steps of 0.05, and the dishes start over
            // when the list runs out.
            _ = new DishModel(
                node.AddChild("Dish", conveyor.PointAt(i / 20f)), Food.Dishes[i % Food.Dishes.Count], forHotPot: true);
        }

        return table;
    }

    /// <summary>
    /// Returns the maker so that the farm shot can use the call as a builder's result.
    /// </summary>
    static StationModel Stocked(ProduceMakerModel maker)
    {
        maker.WashObjects.Concat(maker.DryObjects).Append(maker.WindFx).Show();
        return maker;
    }

    /// <summary>
    /// Each seat gets the head and body of its own index, so neighbours look different. Those
    /// indices don't wrap, unlike the dishes, so the model needs as many heads and bodies as there
    /// are seats taken.
    /// </summary>
    static void Seat(IEnumerable<Node> seats, bool atHotPot)
    {
        foreach (var (i, seat) in seats.Index())
        {
            var diner = new DinerModel(seat);
            ModelShots.ShowOnly(diner.Heads, i);
            ModelShots.ShowOnly(diner.Bodies, i);
            diner.EatingTool.Active = true;
            diner.Animator.Play("Diner_Eat_Food_1");
            _ = new DishModel(diner.StackPos, Food.Dishes[i % Food.Dishes.Count], atHotPot);
        }
    }
}
