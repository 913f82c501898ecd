/*
 * Lays the gallery's 7 by 7 board tile by tile, as the first half of Build, before the wall goes
 * up. LayTiles names each tile's content; Target and Source both go through Pipe, and Pipe lays
 * its own ground, so one call dresses a whole tile. Everything is made by Place, which also
 * records the renderers. Fill, colour and fill origin reach the shaders through property blocks,
 * while probes go into the shared m_Probes as spots that depend on the tiles laid here, so the two
 * must be moved together.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The gallery's tiles, row by row.</summary>
public sealed partial class BoardArtGallery
{
    /// <summary>Corner spots of a tile where grass dressing may grow, away from any channel.</summary>
    private const float DressingReach = 0.36f;

    private static readonly Color s_Pink = Color.FromHex("#FF6FB5");
    private static readonly Color s_Red = Color.FromHex("#FF5A4E");

    /// <summary>
    /// Every tile gets ground exactly once; calling Ground or Pipe again for a tile would stack a
    /// second set of meshes in the same place.
    /// </summary>
    private void LayTiles()
    {
        // Dry trees at the ends of dry pipes, and grown ones at the ends of full pipes.
        for (var col = 0; col < Size; col++)
        {
            // Both rows use the column as the tree kind, so each column shows one kind dry above
            // and grown below.
            Target(0, col, col, grown: false, step: col % 4);
            Target(1, col, col, grown: true, step: col % 4);
        }

        PipeShape[] shapes = [PipeShape.Straight, PipeShape.Curve, PipeShape.Tee, PipeShape.Cross];
        for (var col = 0; col < shapes.Length; col++)
        {
            Pipe(2, col, shapes[col], col);
            Pipe(3, col, shapes[col], col, fill: FullFill);
        }

        m_Probes["dry floor"] = TileCentre(2, 0) + Vector3.UnitY * PipeMeshes.FloorHeight;
        m_Probes["water"] = TileCentre(3, 0) + Vector3.UnitY * PipeMeshes.WaterHeight;

        Pipe(2, 4, PipeShape.Straight, 1);
        // A straight channel runs along X at step 0, so step 1 makes it run up the board and the
        // two arrows, set apart in Z, lie along it.
        Place("one-way arrow", MarkerMeshes.OneWayArrow(), BoardMaterials.Lit, TileCentre(2, 4) + new Vector3(0f, 0.015f, -0.15f));
        Place("one-way arrow", MarkerMeshes.OneWayArrow(), BoardMaterials.Lit, TileCentre(2, 4) + new Vector3(0f, 0.015f, 0.2f));
        Pipe(2, 5, PipeShape.Curve, 3);
        Place("fixed bolts", MarkerMeshes.FixedBolts(), BoardMaterials.Lit, TileCentre(2, 5));
        Pipe(2, 6, PipeShape.Tee, 2);
        Place("padlock", MarkerMeshes.Padlock(), BoardMaterials.Lit, TileCentre(2, 6), casts: true);

        // Half full, from the left edge; coloured; and a fountain in the source's colour.
        Pipe(3, 4, PipeShape.Straight, 0, fill: 0.5f, from: TileCentre(3, 4) - Vector3.UnitX * 0.5f);
        Pipe(3, 5, PipeShape.Curve, 1, fill: FullFill, color: s_Pink);
        m_Probes["coloured water"] = TileCentre(3, 5) + new Vector3(-0.34f, PipeMeshes.WaterHeight, 0f);
        Source(3, 6, BoardPalette.ClassicWater);

        // More grown trees, two of them over full pipes running past.
        for (var col = 0; col < Size; col++)
        {
            // Kinds 7 to 13, carrying on from the 0 to 6 of the top rows.
            var kind = Size + col;
            if (col is 1 or 4)
            {
                Pipe(4, col, PipeShape.Straight, 1, fill: FullFill);
                Tree(4, col, kind, grown: true);
            }
            else
            {
                Target(4, col, kind, grown: true, step: col % 4);
            }
        }

        // The tree is scaled about its own foot after being lifted, so only the height within the
        // mesh is multiplied: 0.08 + 0.33 * 1.5 = 0.575.
        m_Probes["grown tree"] = TileCentre(1, 0) + Vector3.UnitY * (TreeLift + 0.33f * GrownTreeScale);

        // Parched ground, ground greening from its middle, and fully green ground.
        Ground(5, 0, dry: true, fill: 0f);
        Ground(5, 1, dry: true, fill: 0.3f);
        Ground(5, 2, dry: true, fill: FullFill);
        Ground(5, 3, dry: false, fill: 0f);
        // These three probes sit towards the +X +Z corner, which Dress leaves bare on tiles (5,
        // 0), (5, 2) and (5, 3); a change to its pick formula could put a tuft there. A corner is
        // also where green spreading from the middle arrives last.
        m_Probes["parched"] = TileCentre(5, 0) + new Vector3(0.3f, 0f, 0.3f);
        m_Probes["greened"] = TileCentre(5, 2) + new Vector3(0.3f, 0f, 0.3f);
        m_Probes["grass"] = TileCentre(5, 3) + new Vector3(0.2f, 0f, 0.2f);
        Source(5, 4, s_Red);
        Target(5, 5, TreeMeshes.StaticKinds + 1, grown: true, step: 0);
        Target(5, 6, TreeMeshes.StaticKinds + 2, grown: false, step: 0);

        // A short watered path from a fountain to a grown tree.
        Source(6, 0, BoardPalette.ClassicWater, step: 2);
        Pipe(6, 1, PipeShape.Straight, 0, fill: FullFill);
        Pipe(6, 2, PipeShape.Tee, 0, fill: FullFill);
        Pipe(6, 3, PipeShape.Straight, 0, fill: FullFill);
        Pipe(6, 4, PipeShape.Curve, 3, fill: FullFill);
        Target(6, 5, 3, grown: true, step: 2, fill: FullFill);
        Target(6, 6, 5, grown: false, step: 0);
    }

    /// <summary>
    /// With dry false the ground is green even at fill 0, which is why empty channels still lie in
    /// grass.
    /// </summary>
    private void Ground(int row, int col, bool dry = false, float fill = FullFill)
    {
        var tile = Place("ground", GroundMeshes.Tile(row + col), BoardMaterials.Ground, TileCentre(row, col));
        var block = new MaterialPropertyBlock();
        block.SetFloat("_Version", dry ? 1f : 0f);
        // The factor carries the wet spot past the water: FullFill gives 1.1 * 1.1 = 1.21.
        block.SetFloat("_FillAmount", fill * GroundFillFactor);
        block.SetVector("_MaskPos", new Vector4(TileCentre(row, col), 0f));
        tile.SetPropertyBlock(block);
        Dress(row, col);
    }

    /// <summary>A tuft or daisies in some of a tile's corners, chosen by the tile's place so that the gallery is always the same.</summary>
    private void Dress(int row, int col)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            // The corners add 0, 7, 2 and 9 modulo 12, so no two corners of a tile share a pick.
            // Tile (5, 0) gives 11, 6, 1 and 8: one tuft, at corner 2.
            var pick = (row * 31 + col * 17 + corner * 7) % 12;
            // Bit 0 of the corner chooses the X side and bit 1 the Z side, so corner 2 lies at
            // (-0.36, 0, 0.36).
            var at = TileCentre(row, col) + new Vector3((corner & 1) * 2 - 1, 0f, (corner & 2) - 1) * DressingReach;
            if (pick < 3)
            {
                Place("tuft", GroundMeshes.Tuft(), BoardMaterials.Lit, at, pick * 15f - 15f);
            }
            else if (pick == 4)
            {
                Place("daisies", GroundMeshes.Daisy(corner % 2 == 0 ? BoardPalette.DaisyWhite : BoardPalette.DaisyYellow), BoardMaterials.Lit, at, corner * 80f);
            }
        }
    }

    private void Pipe(int row, int col, PipeShape shape, int step, float fill = 0f, Vector3? from = null, Color? color = null)
    {
        // The ground takes the same fill but spreads it from the tile's centre, even when the
        // water starts elsewhere.
        Ground(row, col, fill: fill);
        var at = TileCentre(row, col);
        var yaw = step * 90f;
        Place("channel", PipeMeshes.Channel(shape), BoardMaterials.Lit, at, yaw, casts: true);
        var water = Place("water", PipeMeshes.Water(shape), BoardMaterials.Water, at, yaw, receives: true);
        var block = new MaterialPropertyBlock();
        block.SetFloat("_FillAmount", fill);
        // The origin is a world position, not an offset: the half-full tile, centred at x = 1,
        // passes x = 0.5 for its left edge.
        block.SetVector("_MaskPos", new Vector4(from ?? at, 0f));
        block.SetColor("_MainColor", color ?? BoardPalette.ClassicWater);
        water.SetPropertyBlock(block);
    }

    private void Target(int row, int col, int kind, bool grown, int step, float? fill = null)
    {
        // Without an explicit fill the water follows the tree: full under a grown one, none under
        // a dry one.
        Pipe(row, col, PipeShape.End, step, fill ?? (grown ? FullFill : 0f));
        Tree(row, col, kind, grown);
    }

    private void Tree(int row, int col, int kind, bool grown)
    {
        var at = TileCentre(row, col);
        Place("bed", GroundMeshes.Bed(grown), BoardMaterials.Lit, at, kind * 40f);
        Place("tree", TreeMeshes.Tree(kind, grown), BoardMaterials.Lit, at + Vector3.UnitY * TreeLift, kind * 53f, grown ? GrownTreeScale : DryTreeScale, casts: true, receives: false);
    }

    private void Source(int row, int col, Color color, int step = 0)
    {
        Pipe(row, col, PipeShape.Basin, step, FullFill, color: color);
        var at = TileCentre(row, col);
        Place("fountain", FountainMeshes.Fountain(), BoardMaterials.Lit, at, 0f, FountainScale, casts: true, receives: false);
        // Pool and ripples share the fountain's position and scale, so that they stay fitted
        // inside it.
        Place("fountain pool", FountainMeshes.Pool(), BoardMaterials.FountainWater(color), at, 0f, FountainScale, receives: false);
        Place("fountain ripples", FountainMeshes.Ripples(), BoardMaterials.FountainWater(color), at, row * 20f, FountainScale, receives: false);
        // The row is part of the key, giving "fountain pool 3", "fountain pool 5" and "fountain
        // pool 6"; a second source in one row would overwrite the first one's probe.
        m_Probes[$"fountain pool {row}"] = at + Vector3.UnitY * FountainMeshes.PoolHeight * FountainScale + new Vector3(0.12f, 0f, 0f);
    }
}
