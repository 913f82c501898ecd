using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>One of every piece of board art laid out on a small walled board under the board's camera, to look at and to test the renderer with.</summary>
/// <remarks>
/// Rows from the top: dry trees; grown trees; dry channels with the markers; full channels, a half-full one, a coloured
/// one and a fountain; more grown trees over running water; the ground drying and greening; a short watered path.
/// </remarks>
public sealed partial class BoardArtGallery
{
    /// <summary>Tiles on each side of the gallery's board.</summary>
    public const int Size = 7;

    /// <summary>The measured camera: looking down at this angle with this vertical field of view fits boards of 3 to 9 tiles.</summary>
    public const float CameraPitch = 68f;
    public const float FieldOfView = 68f;

    /// <summary>The camera's distance back along its view grows with the board by this much per tile, from a fixed start.</summary>
    private const float DistancePerTile = 1.6677f;
    private const float DistanceStart = 0.3515f;
    private const int TilesAtStart = 5;
    private const int MarginTiles = 2;
    private static readonly Vector3 s_CameraAnchor = new(0f, 5.2f, -2.16f);

    /// <summary>A dry tree is shown small and a grown one large, lifted onto its bed.</summary>
    public const float DryTreeScale = 0.4f;
    public const float GrownTreeScale = 1.5f;
    private const float TreeLift = 0.08f;
    private const float FountainScale = 1.08f;

    /// <summary>Water reaches the whole tile at this fill; the ground's wet spot grows a tenth further.</summary>
    public const float FullFill = 1.1f;
    private const float GroundFillFactor = 1.1f;

    /// <summary>The wall stands this far out from the last tiles' centres, in tiles; the soil under it reaches a little further.</summary>
    private const float WallOffset = 0.68f;
    private const float BaseMargin = 0.15f;
    private const float StoneLength = 0.5f;
    private const int IvyEvery = 7;

    private readonly Dictionary<string, Vector3> m_Probes = new(StringComparer.Ordinal);
    private readonly List<MeshRenderer> m_Renderers = new();

    private BoardArtGallery(Camera camera) => Camera = camera;

    public Camera Camera { get; }

    /// <summary>Named world points where one piece shows clearly: "water", "dry floor", "grass", "stone", "grown tree", "parched", "greened", "coloured water", "fountain pool".</summary>
    public IReadOnlyDictionary<string, Vector3> Probes => m_Probes;

    public IReadOnlyList<MeshRenderer> Renderers => m_Renderers;

    /// <summary>Builds the gallery into the running scene.</summary>
    public static BoardArtGallery Build()
    {
        var gallery = new BoardArtGallery(BoardCamera(Size));
        gallery.LayTiles();
        gallery.BuildWall();
        return gallery;
    }

    /// <summary>The board's camera for a board of a given size, looking down at its middle.</summary>
    public static Camera BoardCamera(int tiles)
    {
        var camera = new SceneObject("Board Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        var pitch = CameraPitch * MathF.PI / 180f;
        var forward = new Vector3(0f, -MathF.Sin(pitch), MathF.Cos(pitch));
        camera.Transform.Position = s_CameraAnchor - forward * (DistancePerTile * (tiles + MarginTiles - TilesAtStart) + DistanceStart);
        camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        camera.FieldOfView = FieldOfView;
        camera.NearClip = 1f;
        camera.FarClip = 40f;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.FromHex("#8FD8E8");
        return camera;
    }

    /// <summary>The world centre of a tile, row 0 at the top (+Z).</summary>
    public static Vector3 TileCentre(int row, int col) => new(col - (Size - 1) / 2f, 0f, (Size - 1) / 2f - row);

    private MeshRenderer Place(string name, Mesh mesh, Material material, Vector3 at, float yaw = 0f, float scale = 1f, bool casts = false, bool receives = true)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        obj.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        obj.Transform.LocalScale = Vector3.One * scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.CastShadows = casts;
        renderer.ReceiveShadows = receives;
        m_Renderers.Add(renderer);
        return renderer;
    }

    private void BuildWall()
    {
        var reach = (Size - 1) / 2f + WallOffset;
        var stonesPerSide = Size * 2;
        for (var side = 0; side < 4; side++)
        {
            var yaw = side * 90f;
            var turn = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f);
            var outward = Vector3.Transform(Vector3.UnitZ, turn);
            var along = Vector3.Transform(Vector3.UnitX, turn);
            for (var i = 0; i < stonesPerSide; i++)
            {
                var at = outward * reach + along * ((i + 0.5f) * StoneLength - Size * 0.5f);
                // The middle pair of stones on the top and right sides gives way to a culvert.
                if (side < 2 && i == Size - 1)
                {
                    Place("wall pipe", WallMeshes.Pipe(), BoardMaterials.Lit, at + along * StoneLength * 0.5f, yaw, casts: true, receives: false);
                    i++;
                    continue;
                }

                var kind = (i * 7 + side * 3) % WallMeshes.StoneKinds;
                Place("wall stone", WallMeshes.Stone(kind), BoardMaterials.Lit, at, yaw, casts: true, receives: false);
                if (side == 0 && i == 2)
                {
                    m_Probes["stone"] = at + Vector3.UnitY * 0.15f;
                }

                if ((i + side * 2) % IvyEvery == 3 && i < stonesPerSide - 1)
                {
                    Place("wall ivy", WallMeshes.Ivy(), BoardMaterials.Lit, at + along * StoneLength * 0.5f, yaw + (i % 3 - 1) * 12f, casts: true, receives: false);
                }
            }

            Place("wall post", WallMeshes.Post(), BoardMaterials.Lit, (outward + along) * reach, side * 70f, casts: true, receives: false);
        }

        Place("board base", GroundMeshes.Base(reach + BaseMargin), BoardMaterials.Lit, Vector3.Zero, receives: false);
    }
}
