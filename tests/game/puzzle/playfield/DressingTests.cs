/*
 * Exercises the decoration around the board: wall corners, islands, animals, the coin bird,
 * picture helpers and the ground plane that answers taps. Each test builds its component on bare
 * scene objects, sets the shared game flags it depends on, and then moves time on with the
 * fixture's Play and Frames or by calling OnUpdate directly. Results are read from transforms,
 * sprites and the events the fixture has received. Random placement is checked by range, or by
 * seeding the global source before the object is built.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Puzzle.Playfield;

public class DressingTests : PlayfieldFixture
{
    /// <summary>
    /// More rocks than an island may show, so the upper limit has something to hold back.
    /// </summary>
    private const int Rocks = 8;

    private static CornerComponent Corner(int wallTypes = 2)
    {
        var corner = new SceneObject("Corner").AddComponent<CornerComponent>();
        // A model's place in this array is its wall type, so the children must be created in index
        // order.
        corner.m_CornerTypes = Enumerable.Range(0, wallTypes).Select(i => (SceneObject?)new SceneObject("Type " + i, corner.Transform)).ToArray();
        return corner;
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_corner_drops_in_only_on_a_level_without_an_island(bool floatingIsland, bool flyingIsland, bool shown)
    {
        Game.isStartLevelEffect = true;
        Game.isHaveFloatingIsland = floatingIsland;
        Game.isFlyingIsland = flyingIsland;
        Pool.Get<GameConfig>()!.startEffectMoveTime = 0.5f;
        var corner = Corner();

        corner.OnTweenMove();
        Assert.Equal(shown, corner.SceneObject.ActiveSelf);
        // The starting height and the move down to 0 are expected in all three cases, also when
        // the corner stays hidden.
        Assert.Equal(CornerComponent.HiddenHeight, corner.Transform.LocalPosition.Y);
        // Outlasts the 0.5 s move time set above by 0.1 s, so the corner has come to rest.
        Play(0.6f);
        Assert.Equal(0f, corner.Transform.LocalPosition.Y, 3);

        corner.OnDestroyMe();
        Assert.False(corner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_corner_shows_the_theme_wall_model()
    {
        Game.themeConfig = new ThemeConfig { wallType = 1 };
        var corner = Corner(3);

        corner.OnSetupMat();

        // Wall type 1 picks the second of three models, and the other two must be switched off.
        Assert.Equal([false, true, false], corner.m_CornerTypes.Select(static m => m!.ActiveSelf));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tapped_corner_shakes_and_drops_leaves_even_outside_play_but_not_on_a_flying_island(bool flyingIsland, bool answers)
    {
        // Paused on purpose: the tap has to be answered outside play, which leaves the flying
        // island as the one condition that differs between the cases.
        Game.SetGameState(GameState.Pause);
        Game.isFlyingIsland = flyingIsland;
        var corner = Corner();
        corner.Transform.Position = new Vector3(3f, 0f, 2f);

        corner.OnPointerDown(new PointerEvent());

        var leaves = Events.Received.Where(static e => e.Name == EventList.GamePlay.GAME_LEAVES_EFFECT).ToList();
        Assert.Equal(answers ? 1 : 0, leaves.Count);
        if (answers)
        {
            Assert.Same(corner, leaves[0].Param.sender);
            Assert.Equal(new Vector3(3f, 0f, 2f), leaves[0].Param.p0);
        }
    }

    private static IslandComponent Island()
    {
        var island = new SceneObject("Island").AddComponent<IslandComponent>();
        Transform Part(string name) => new SceneObject(name, island.Transform).Transform;
        island.m_TransBg = Part("Bg");
        island.m_TransRot = Part("Rot");
        island.m_TransMain = Part("Main");
        island.m_TransGrassCorner = Part("Grass corner");
        island.m_TransGrass3 = Part("Grass 3");
        island.m_TransGrass4 = Part("Grass 4");
        island.m_TransRockMain = Part("Rock main");
        // The tufts hang under the size-four grass, where the test later reads their scales as its
        // children.
        for (var i = 0; i < 4; i++)
        {
            new SceneObject("Tuft " + i, island.m_TransGrass4);
        }

        island.m_TransRocks = Enumerable.Range(0, Rocks).Select(i => (Transform?)Part("Rock " + i)).ToArray();
        return island;
    }

    [Theory]
    [InlineData(HolePos.TopLeft, -2f, 2f, 180f)]
    [InlineData(HolePos.TopRight, 2f, 2f, -90f)]
    [InlineData(HolePos.BotLeft, -2f, -2f, 90f)]
    [InlineData(HolePos.BotRight, 2f, -2f, 0f)]
    public void An_island_of_size_four_fills_its_corner_with_four_grass_tufts_at_most_five_rocks_and_rises_in(HolePos hole, float x, float z, float turn)
    {
        var island = Island();

        island.OnInit(hole, 4);

        // The centre lies half the size from the origin on both axes, 4 / 2 = 2, and the hole's
        // corner decides the signs: top left gives x = -2 and z = 2.
        Assert.Equal(new Vector3(x, IslandComponent.SpawnHeight, z), island.Transform.Position);
        Assert.Equal(new Vector3(4f, 4f, 1f), island.m_TransBg!.LocalScale);
        Assert.Equal(turn, IslandComponent.TurnOf(hole));
        Assert.True(island.m_TransGrass4!.SceneObject.ActiveSelf);
        Assert.False(island.m_TransGrass3!.SceneObject.ActiveSelf);
        var shown = island.m_TransRocks.Where(static r => r!.SceneObject.ActiveSelf).ToList();
        // Which rocks appear is random, so only the limit is fixed, and none at all is allowed.
        // Those shown must stay within the half size of 2.
        Assert.InRange(shown.Count, 0, IslandComponent.MaxRocks);
        Assert.All(shown, r => Assert.InRange(MathF.Abs(r!.LocalPosition.X), 0f, 1.75f));
        Assert.All(island.m_TransGrass4.Children, t => Assert.InRange(t.LocalScale.X, 0.5f, 1f));

        // 2 x 4 x 0.1 + 0.65 = 1.45 s of wait, then 0.4 s of rise.
        Play(1.4f);
        // At 1.4 s the wait has 0.05 s left, so the height must still be exactly the spawn height.
        // The next 0.5 s brings the total to 1.9 s, past the end of the rise at 1.85 s.
        Assert.Equal(IslandComponent.SpawnHeight, island.Transform.LocalPosition.Y);
        Play(0.5f);
        Assert.Equal(IslandComponent.RestHeight, island.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_island_dressing_comes_from_the_unseeded_source_so_a_seeded_source_repeats_it()
    {
        string Dress(int seed)
        {
            // Seeding must come before the island is built and dressed, so that both runs draw the
            // same numbers in the same order.
            GlobalRandom.Seed(seed);
            var island = Island();
            island.OnInit(HolePos.TopLeft, 3);
            // Writes the dressing as one string, with a dash for a hidden rock, so a different
            // choice of rocks shows up as well as a different position.
            return string.Join(";", island.m_TransRocks.Select(static r => r!.SceneObject.ActiveSelf ? r.LocalPosition.ToString() : "-"))
                + island.m_TransGrassCorner!.LocalScale;
        }

        Assert.Equal(Dress(5), Dress(5));
        // Without this second seed, a dressing that ignored the random source would pass too.
        Assert.NotEqual(Dress(5), Dress(6));
    }

    [Fact]
    public void An_animal_waits_two_to_eight_seconds_flies_across_and_waits_again()
    {
        GlobalRandom.Seed(3);
        var animal = new SceneObject("Bird").AddComponent<AnimalComponent>();
        animal.OnInit();
        for (var flight = 0; flight < 4; flight++)
        {
            // From the second round on, this also shows that landing has drawn a new wait within
            // the limits.
            Assert.InRange(animal.NextTimeStart, AnimalComponent.WaitMin, AnimalComponent.WaitMax);
            var wait = 0f;
            while (!animal.IsMoving)
            {
                animal.OnUpdate(0.1f);
                wait += 0.1f;
            }

            // Time moves in ticks of 0.1 s, so the start may come up to one tick late; the further
            // 0.01 s on each side absorbs rounding.
            Assert.InRange(wait, animal.NextTimeStart - 0.01f, animal.NextTimeStart + 0.11f);
            var start = animal.Transform.LocalPosition;
            Assert.Equal(AnimalComponent.SideX, MathF.Abs(start.X));
            // The flight ends at the mirrored x, so the animal crosses the board whichever side it
            // starts from.
            Assert.Equal(-start.X, animal.TargetPos.X);

            var steps = 0;
            // The step limit keeps an animal that never arrives from hanging the run; the check
            // after the loop then fails instead.
            while (animal.IsMoving && steps++ < 100_000)
            {
                animal.OnUpdate(0.05f);
            }

            Assert.False(animal.IsMoving);
            Assert.True(Vector3.Distance(animal.Transform.LocalPosition, animal.TargetPos) < AnimalComponent.ArriveDistance);
        }
    }

    private static Route Line(Vector3 from, Vector3 to)
    {
        var route = new SceneObject("Route").AddComponent<Route>();
        Transform Point(Vector3 at)
        {
            var point = new SceneObject("Point", route.Transform).Transform;
            point.Position = at;
            return point;
        }

        // Two control points make a straight route, so positions along it are easy to predict.
        route.controlPoints = [Point(from), Point(to)];
        return route;
    }

    [Fact]
    public void The_coin_bird_flies_its_routes_in_order_facing_its_way_and_parks_after_the_last()
    {
        var bird = new SceneObject("Coin bird").AddComponent<BezierFollow>();
        bird.bird = new SceneObject("Drawn", bird.Transform).Transform;
        // The second route starts where the first ends and leads back toward x = 0, so the bird
        // has to turn round between them.
        bird.routes = [Line(new Vector3(0f, 0f, 0f), new Vector3(4f, 0f, 0f)), Line(new Vector3(4f, 0f, 0f), new Vector3(0f, 2f, 0f))];
        Frames(1);

        bird.StartRoute();
        Play(1f);
        Assert.Equal(0, bird.RouteToGo);
        // One second in, the bird is about halfway along the 4 units, so a route takes about two
        // seconds.
        Assert.InRange(bird.Transform.Position.X, 1.8f, 2.2f);
        Assert.Equal(0f, bird.bird.LocalEulerAngles.Y, 1);

        Play(2f);
        Assert.Equal(1, bird.RouteToGo);
        // A half turn may be reported as 180 or -180, hence the absolute value.
        Assert.Equal(180f, MathF.Abs(bird.bird.LocalEulerAngles.Y), 1);

        Play(1.2f);
        // At 4.2 s both routes are flown: the bird is parked and the route index is back at 0. The
        // further second shows that it does not set off again by itself.
        Assert.Equal(BezierFollow.ParkPosition, bird.Transform.Position);
        Assert.Equal(0, bird.RouteToGo);
        Play(1f);
        Assert.Equal(BezierFollow.ParkPosition, bird.Transform.Position);
    }

    [Fact]
    public void A_route_of_three_points_is_a_quadratic_bezier()
    {
        var route = Line(Vector3.Zero, new Vector3(2f, 0f, 0f));
        var middle = new SceneObject("Middle", route.Transform).Transform;
        middle.Position = new Vector3(1f, 2f, 0f);
        route.controlPoints = [route.controlPoints[0], middle, route.controlPoints[1]];

        Assert.Equal(3, route.TotalPoint);
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25, so x = 0.5 x 1 + 0.25 x 2 = 1 and y = 0.5
        // x 2 = 1. At t = 0.25 the middle point weighs 0.375 and the last 0.0625, giving 0.5 and
        // 0.75.
        Assert.Equal(new Vector3(1f, 1f, 0f), route.PointAt(0.5f));
        Assert.Equal(new Vector3(0.5f, 0.75f, 0f), route.PointAt(0.25f));
    }

    [Fact]
    public void The_nine_tile_split_shows_the_top_strip_first_on_the_nine_images()
    {
        var split = new SceneObject("Split").AddComponent<SpitImage>();
        split.listRawImage = Enumerable.Range(0, 9).Select(static i => new SceneObject("Tile " + i, null, rect: true).AddComponent<Image>()).ToList();
        split.exampleImage = Sprite.FromSvg("example", "<svg/>", new Vector2(1023f));

        split.TestSplit();

        // A picture counts its rows from the bottom: the first tile is the top left one, the last the bottom right.
        Assert.Equal(9, split.imageTiles.Count);
        // A region holds its lower left corner, then its upper right, as fractions of the picture:
        // y from 2/3 to 1 is the top strip.
        Assert.Equal(new Vector4(0f, 2f / 3f, 1f / 3f, 1f), split.listRawImage[0].Sprite!.Region!.Value);
        Assert.Equal(new Vector4(2f / 3f, 0f, 1f, 1f / 3f), split.listRawImage[8].Sprite!.Region!.Value);
        Assert.Equal(new Vector2(SpitImage.ExampleTile), split.listRawImage[4].Sprite!.Size);
    }

    [Fact]
    public void A_flip_book_steps_through_its_frames_at_its_rate_and_one_without_frames_does_nothing()
    {
        var frames = Enumerable.Range(0, 3).Select(static i => Sprite.FromSvg("frame" + i, "<svg/>", Vector2.One)).ToList();
        var book = new SceneObject("Book").AddComponent<LoopFrames>();
        var renderer = book.SceneObject.AddComponent<SpriteRenderer>();
        var empty = new SceneObject("Empty").AddComponent<LoopFrames>();
        var still = empty.SceneObject.AddComponent<SpriteRenderer>();
        book.fps = 10;
        book.listFrames = frames;

        var changes = new List<int>();
        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            var index = frames.IndexOf(renderer.Sprite!);
            // Only changes are recorded, because at sixty game frames a second each picture stays
            // for about six of them.
            if (changes.Count == 0 || changes[^1] != index)
            {
                changes.Add(index);
            }
        }

        // One second at ten frames a second, each change the next frame in turn.
        Assert.InRange(changes.Count, 9, 11);
        // Zipping the list with itself shifted by one pairs each index with the one before it:
        // First is the new frame, Second the previous. After frame 2 comes (2 + 1) % 3 = 0.
        Assert.All(changes.Skip(1).Zip(changes), p => Assert.Equal((p.Second + 1) % frames.Count, p.First));
        Assert.Null(still.Sprite);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_tap_on_the_ground_plane_bursts_leaves_where_the_board_camera_ray_hits_it(bool leavesEffect, int bursts)
    {
        Game.isLeavesEffect = leavesEffect;
        var camera = new SceneObject("Board camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.Transform.Position = new Vector3(0f, 10f, 0f);
        // Turned to look straight down from a height of 10, the camera sends the ray through the
        // screen's centre to x = 0 and z = 0 on the plane.
        camera.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        Group.mainCamera = camera;
        var plane = new SceneObject("Ground plane").AddComponent<PlaneEffectComponent>();
        plane.SceneObject.AddComponent<BoxCollider>().Size = new Vector3(20f, 0.1f, 20f);
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);

        plane.OnPointerDown(new PointerEvent { Position = centre });

        var leaves = Events.Received.Where(static e => e.Name == EventList.GamePlay.GAME_LEAVES_EFFECT).ToList();
        Assert.Equal(bursts, leaves.Count);
        // With the effect switched off there is no event to read a point from.
        if (bursts > 0)
        {
            var point = Assert.IsType<Vector3>(leaves[0].Param.p0);
            Assert.Equal(0f, point.X, 3);
            Assert.Equal(0f, point.Z, 3);
            Assert.Same(plane, leaves[0].Param.sender);
        }
    }
}
