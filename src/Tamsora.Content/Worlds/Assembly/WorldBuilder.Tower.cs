namespace Tamsora.Content.Worlds;

public sealed partial class WorldBuilder
{
    private static readonly AnimationSet TowerStates = new(
        new AnimationState("Idle"), new AnimationState("Play", 0.3f) { Next = "Idle" }, new AnimationState("Open", 0.3f));

    /// <summary>The scene builder of an event's world: a restaurant with a gift box that grows beside it.</summary>
    public static Action<Scene> WithTower(FloorPlan plan, Spot spot) => For(plan) + (scene => BuildTower(spot.Under(scene.Root, "Tower")));

    private static void BuildTower(Node tower)
    {
        var tiers = Enumerable.Range(0, MachineLevel.Tiers).ToList();
        var rocket = tower.AddChild("Rocket");
        tower.Add(new BoxCollider { Layer = TapLayer.IEMachine, Size = new Vector3(6), Center = Vector3.UnitY * 3 });
        tower.Add(new IEMachineTowerDevil
        {
            m_TreeAnim = tower.AddChild("Model").Add(new Animator(TowerStates)),
            m_ChestAnim = tower.AddChild("Chest").Add(new Animator(TowerStates)),
            m_listLevel = [.. tiers.Select(Tier)],
            m_ChestPos = [.. tiers.Select(_ => Vector3.Zero)],
            m_OffsetCam = [.. tiers.Select(_ => 0f)],
            m_totemGift = rocket.Add(new TotemGift { m_fxTrail = Effect(), m_fxExplosion = Effect() }),
        });

        ParticleEmitter Effect() => rocket.Add(new ParticleEmitter(Effects.Banknotes) { PlaysOnEnable = false });

        Node Tier(int tier)
        {
            var node = tower.AddChild("Tier");
            node.LocalScale = new Vector3(2 + tier * 0.2f);
            _ = new RewardMachineModel(node);
            return node;
        }
    }
}
