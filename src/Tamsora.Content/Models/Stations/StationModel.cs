namespace Tamsora.Content.Models;

/// <summary>
/// What a station looks like and where things happen at it. Its origin is the middle of its floor and its front is +z.
/// Anchors stay outside <see cref="Main"/>, so they keep their places while that is hidden or scaled.
/// </summary>
public abstract class StationModel
{
    private static readonly Color NightGlow = Color.Hex(0xC99A5E);

    private readonly List<Func<Footprint>> m_Blocks = [];

    private protected StationModel(Node parent, Mesh[] skins)
    {
        Root = parent;
        Main = parent.AddChild("Main");
        Skins = skins.Select(skin => Main.AddFixture("Skin", skin)).FirstShown();
    }

    public Node Root { get; }

    /// <summary>All that is seen of the built station.</summary>
    public Node Main { get; }

    /// <summary>The looks by rank, the first one showing.</summary>
    public List<Node> Skins { get; }

    /// <summary>The first look alone, for showing what could be built.</summary>
    public Mesh Preview => Skins[0].Get<MeshVisual>().Mesh;

    /// <summary>The floor that nobody can walk on, in world space for where the station stands now.</summary>
    public IEnumerable<Footprint> Blocks => m_Blocks.Select(block => block());

    private protected Node Anchor(string name, Xyz at, float yaw = 0) => Root.AddChild(name, at, yaw);

    private protected void Block(float width, float depth, float x = 0, float z = 0) =>
        m_Blocks.Add(() => Footprint.Box(Root.ToWorld(new Vector3(x, 0, z)), width, depth, Root.Yaw));

    private protected void BlockCircle(float radius, float x = 0) =>
        m_Blocks.Add(() => Footprint.Circle(Root.ToWorld(new Vector3(x, 0, 0)), radius));

    private protected void LightAtNight(float radius) =>
        Main.AddChild("Light", Vector3.UnitY * 2).Add(new NightLight(NightGlow, radius));

    private protected void Fit(Mesh[] byRank, IReadOnlyList<Node> anchors)
    {
        for (int rank = 0; rank < Skins.Count; rank++)
        {
            Skins[rank].Add(new Fittings(byRank[rank], anchors));
        }
    }
}
