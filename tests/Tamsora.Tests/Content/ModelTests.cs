/*
 * Checks animations and models by their numbers, without rendering a picture. Looping clips are
 * sampled at both ends and the poses compared. Models are built under a node, and a DrawList
 * gathers the meshes below it, from which triangles, vertices and positions are read.
 */
namespace Tamsora.Tests.Content;

public class ModelTests
{
    [Fact]
    public void Every_looping_animation_of_a_person_ends_where_it_began()
    {
        // One pose per joint, indexed by Joint. Both arrays are used again for the next state.
        var (first, last) = (new BonePose[Enum.GetValues<Joint>().Length], new BonePose[Enum.GetValues<Joint>().Length]);

        var jerky = PersonAnimations.All.States.Where(state => state.Loops).Where(state =>
        {
            // A clip may set just some of the bones. Without this reset the others would keep the
            // pose of the state before.
            Array.Fill(first, BonePose.Rest);
            Array.Fill(last, BonePose.Rest);
            state.Clip?.Invoke(0, first);
            state.Clip?.Invoke(1, last);
            // Turns may differ by 0.5 at most, while offset and scale are added up and share one
            // much tighter limit, 0.01.
            return first.Zip(last).Any(bone => Vector3.Distance(bone.First.Turn, bone.Second.Turn) > 0.5f
                || Vector3.Distance(bone.First.Offset + bone.First.Scale, bone.Second.Offset + bone.Second.Scale) > 0.01f);
        });

        Assert.Empty(jerky.Select(state => state.Name));
    }

    [Fact]
    public void Every_model_is_sound_and_within_its_budget_of_triangles()
    {
        using var run = new Engine.EngineRun();
        // The last number is the most triangles that the model may have. Heads are all tried on
        // the same body, as what varies there is the head.
        List<(string Name, Action<Node> Build, int Budget)> models =
        [
            .. GuestLooks.Heads.Select(head => Person(new Outfit(head, GuestLooks.Bodies[^1]))),
            .. GuestLooks.Vips.Concat(Outfits.Chefs).Concat(Outfits.Waiters).Select(Person),
            ("car", node => CarModel.Car(node), 900),
            ("truck", node => _ = new TruckModel(node), 1600),
            ("table", node => _ = new DiningTableModel(node), 1000),
            ("hot pot table", node => _ = new HotPotTableModel(node), 5000),
            .. Food.Dishes.Select(dish => Model($"{dish} stove", node => _ = new CookingStationModel(node, dish), 2500)),
            .. Food.Ingredients.Select(raw => Model($"{raw} crate", node => _ = new RawItemModel(node, raw), 120)),
        ];

        Assert.All(models, model =>
        {
            var list = new DrawList();
            var node = run.Root.AddChild(model.Name);
            model.Build(node);
            list.Gather(node);

            // The lower bound of 1 catches a model that draws nothing at all.
            Assert.InRange(list.Items.Sum(item => item.Mesh.Data.TriangleCount), 1, model.Budget);
            // A length is NaN or infinite as soon as one coordinate is, so a single test covers
            // all six numbers of a vertex.
            Assert.DoesNotContain(
                list.Items.SelectMany(item => item.Mesh.Data.Vertices),
                vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
        });

        static (string, Action<Node>, int) Model(string name, Action<Node> build, int budget) => (name, build, budget);

        static (string, Action<Node>, int) Person(Outfit outfit) =>
            Model("person", node => _ = new PersonModel(node, outfit), 1000);
    }

    [Fact]
    public void A_table_shows_the_chairs_of_its_open_seats_and_its_seats_stay_put_while_it_grows()
    {
        using var run = new Engine.EngineRun();
        var table = new DiningTableModel(run.Root.AddChild("Table", new Vector3(10, 0, 0)));
        var seat = table.Seats[0].Position;
        // Closes two seats, which must leave two chairs among the meshes.
        table.Seats[2].Active = table.Seats[3].Active = false;

        // Half size, as in the middle of growing. The scale is on Main and not on Root, so the
        // seats can keep their places.
        table.Main.LocalScale = new Vector3(0.5f);
        var list = new DrawList();
        list.Gather(table.Root);

        // The preview mesh is drawn as well but isn't a chair, so it is taken out before counting.
        var chairs = list.Items.Where(item => item.Mesh != table.Preview).Select(item => item.World.Translation).ToList();
        Assert.Equal(2, chairs.Count);
        // At half scale the chair is half way from the table's root to the seat: for a seat 2
        // units away, 1 unit.
        Assert.Equal(Vector3.Lerp(table.Root.Position, seat, 0.5f), chairs[0]);
        Assert.Equal(seat, table.Seats[0].Position);
    }
}
