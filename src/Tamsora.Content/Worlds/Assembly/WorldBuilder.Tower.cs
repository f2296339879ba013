namespace Tamsora.Content.Worlds;

public sealed partial class WorldBuilder
{
    private static readonly AnimationSet TowerStates = new(
        new AnimationState("Idle"), new AnimationState("Play", 0.3f) { Next = "Idle" }, new AnimationState("Open", 0.3f));

    /// <summary>How much of a tier's height the camera looks up by when the tower is chosen.</summary>
    private const float CameraLift = 0.4f;

    private static readonly Color TowerGlow = Color.Hex(0xE0A060);

    /// <summary>The scene builder of an event's world: a restaurant with a gift tower that grows beside it.</summary>
    public static Action<Scene> WithTower(FloorPlan plan, Spot spot, GiftTowerModel look) =>
        For(plan) + (scene => BuildTower(spot.Under(scene.Root, "Tower"), look));

    private static void BuildTower(Node tower, GiftTowerModel look)
    {
        var tiers = Enumerable.Range(0, MachineLevel.Tiers).ToList();
        // The tower is the event's centrepiece, so at night it lights its square, and its upper storeys when it has grown.
        tower.AddChild("Light", Vector3.UnitY * 3).Add(new NightLight(TowerGlow, radius: 7));
        tower.AddChild("Light", Vector3.UnitY * 11).Add(new NightLight(TowerGlow, radius: 7));
        var chest = tower.AddChild("Chest");
        chest.AddPart("Gift", GiftTowerModel.GiftBox);
        var rocket = chest.AddChild("Rocket");

        // Tapped on the storeys that every tier has, so a tap never lands on a storey that isn't built yet.
        float lowest = GiftTowerModel.TopOf(tiers[0]) + 1;
        tower.Add(new BoxCollider
        {
            Layer = TapLayer.IEMachine,
            Size = new Vector3(GiftTowerModel.Footprint, lowest, GiftTowerModel.Footprint),
            Center = Vector3.UnitY * lowest / 2,
        });
        tower.Add(new IEMachineTowerDevil
        {
            m_TreeAnim = tower.AddChild("Model").Add(new Animator(TowerStates)),
            m_ChestAnim = chest.Add(new Animator(TowerStates)),
            m_listLevel = [.. tiers.Select(tier => tower.AddFixture("Tier", look.Tier(tier)).Hidden())],
            m_ChestPos = [.. tiers.Select(tier => Vector3.UnitY * GiftTowerModel.TopOf(tier))],
            m_OffsetCam = [.. tiers.Select(tier => CameraLift * GiftTowerModel.TopOf(tier))],
            m_totemGift = rocket.Add(new TotemGift { m_fxTrail = Effect(), m_fxExplosion = Effect() }),
        });

        ParticleEmitter Effect() => rocket.Add(new ParticleEmitter(Effects.Banknotes) { PlaysOnEnable = false });
    }
}
