using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Floor;

public class GoodsTests
{
    [Fact]
    public void Finished_goods_go_underneath_the_pile_unless_picked_up_on_the_way()
    {
        using var run = new EngineRun();
        var machine = run.Root.AddChild("Machine").Add(new ProduceMachine
        {
            m_UpgradeItemType = UPGRADE_ITEM_TYPE.CAKE_MACHINE,
            m_MainObj = new Node(),
            m_FinishedProductPrefab = new Prefab("Bowl", () => new Node().Add(new FinishedProduct_Noodle()).Node),
        });
        List<FinishedProduct> made = [Finish(1), Finish(1), Finish(1)];

        var snatched = Finish(0.3f);
        snatched.StopAllActions();
        machine.m_StackedProducts.Remove(snatched);
        run.Wait(1);

        Assert.Equal([made[2], made[1], made[0]], machine.m_StackedProducts);
        Assert.Equal([1.5f, 0.75f, 0], made.Select(bowl => bowl.Node.Position.Y));

        FinishedProduct Finish(float seconds)
        {
            var bowl = machine.MakeProduct(Vector3.UnitX, Quaternion.Identity);
            bowl.Finished();
            run.Wait(seconds);
            return bowl;
        }
    }

    [Fact]
    public void A_flashed_room_ends_in_its_own_colours_even_when_flashed_again_halfway()
    {
        using var run = new EngineRun();
        var own = Color.Hex(0x336699);
        var visual = run.Root.Add(new MeshVisual(MeshBuilder.Lazy(_ => { })) { Material = new Material(own) });
        var effect = run.Root.Add(new EffecUpgrade());

        effect.PlayEffectRoom();
        run.Wait(0.6f);
        effect.PlayEffectRoom();
        run.Wait(1);
        Assert.NotEqual(own, visual.Material.Tint);

        run.Wait(0.4f);
        Assert.Equal(own, visual.Material.Tint);
    }
}
