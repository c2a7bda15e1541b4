/*
 * Poses a small puppet, parsed from JSON anew for each test, and checks where its bones, points,
 * boxes and sprites end up. Tests play animations on numbered tracks, step the clock by frames,
 * and read the result from the bones or from a mesh that the pose is copied to. Further tests feed
 * in broken files, and load the game's own skeletons to check their culling radius and the heroes'
 * aim. Times follow from 60 steps to the second, so Step(30) is half a second.
 */
namespace Glasswing.Engine.Tests;

public class SkeletonTests : EngineTest
{
    /// <summary>
    /// A hundred units here are one in the world, and y points down: the gun's [0, -100] lies 1
    /// above its parent. The entry "hold_$v" is written once and yields hold_a and hold_b.
    /// </summary>
    private const string Puppet = """
        {
          "include": ["Shared/Turn", "Shared/EnemyTurn"],
          "bones": {
            "gun": { "parent": "arm", "at": [0, -100], "point": [0, -50] },
            "arm": { "box": [[100, 0], [200, 0], [100, -100]] },
            "wing": { "at": [100, 0], "image": "Hero_light", "mirror": true },
            "mote": { "at": [0, -200], "copies": 3 }
          },
          "skins": { "nano": { "mote": "Hero_glint", "gun": { "point": [0, -80] } }, "invincible": null },
          "ambient": { "wing.y": [[0, 0], [1, -100]] },
          "animations": {
            "reach": { "arm.x": [[0, 0], [1, 100]], "events": [[0, "Start"], [0.5, "Half"], [1, "End"]] },
            "hold_$v": { "each": "a b", "arm.x": 300 },
            "ease": { "like": "hold_a", "mix": 0.5 }
          }
        }
        """;

    private readonly SkeletonAnimation figure;

    public SkeletonTests()
    {
        figure = Scene.Add(new SceneObject("figure")).Add<SkeletonAnimation>();
        figure.Data = SkeletonData.Parse("puppet", Puppet);
    }

    private float ArmX => figure.FindBone("arm").WorldPosition.X;

    [Theory]
    [InlineData(0f)]
    [InlineData(37f)]
    [InlineData(-90f)]
    [InlineData(-151f)]
    [InlineData(180f)]
    public void A_scrubbed_turn_aims_the_bone_and_its_point_at_once_and_for_the_rest_of_the_frame(float facing)
    {
        Step();
        figure.Position = new Vector2(3f, 4f);
        figure.Mirrored = facing < 0f;
        // The turn runs at 3 degrees a frame and 30 frames a second, so a facing of -90 is found
        // at 90 / 3 / 30 = 1 second, with the mirror supplying the sign.
        figure.Play(0, "turn_stay", loop: true).Time = MathF.Abs(facing) / 3f / 30f;

        // Checked before any step, so reading a bone must itself bring the pose up to date, and
        // again after one.
        AssertAimed();
        Step();
        AssertAimed();

        void AssertAimed()
        {
            Assert.Equal(0f, Angles.Signed(figure.FindBone("gun").WorldAngle - facing - 90f), 0.01f);
            // The gun sits 100 out and its point 50 further, which makes 1.5; the nano skin moves
            // the point to 80, which makes 1.8.
            AssertNear(figure.Position + Angles.ToVector(facing + 90f) * 1.5f, figure.PointPosition("gun", "gun"));
            AssertNear(figure.Position + Angles.ToVector(facing + 90f) * 1.8f, figure.PointPosition("gun", "gun", "nano"));
        }
    }

    [Fact]
    public void Ambient_motion_runs_on_while_the_track_is_held_and_twins_mirror_it()
    {
        figure.Play(0, "turn_stay", loop: true).TimeScale = 0f;
        // 90 steps are 1.5 seconds, half way through the second lap of the ambient motion: wing.y
        // is -50, or 0.5 up. The held track must not stop it.
        Step(90);

        Vector2[] wings = [.. Pieces().Select(piece => piece.Placement.Translation)];
        Assert.Equal(2, wings.Length);
        AssertNear(new Vector2(1f, 0.5f), wings[0]);
        AssertNear(new Vector2(-1f, 0.5f), wings[1]);
    }

    [Fact]
    public void A_prefixed_animation_puts_on_its_skin()
    {
        figure.Play(0, "C_turn_stay", loop: true);
        // The C_ prefix puts on the nano skin, which gives the mote its image, and the mote has
        // three copies. Without that skin the mote draws nothing.
        Assert.Equal(3, Pieces().Count(piece => piece.Sprite.Name == "Hero_glint"));
        figure.Play(0, "A_turn_stay", loop: true);
        Assert.DoesNotContain(Pieces(), piece => piece.Sprite.Name == "Hero_glint");
        Assert.Throws<AssetException>(() => figure.Play(0, "F_turn_stay", loop: true));
    }

    [Theory]
    [InlineData(false, "Start Half End done")]
    [InlineData(true, "Start Half End Start Half End Start")]
    public void Events_come_once_a_lap_and_only_a_single_playing_completes(bool loop, string expected)
    {
        List<string> heard = [];
        TrackEntry entry = figure.Play(0, "reach", loop);
        (entry.OnEvent, entry.OnComplete) = (heard.Add, () => heard.Add("done"));
        // About 2.17 laps of one second: a looping entry has begun its third, while a single one
        // has stopped after its first.
        Step(130);

        Assert.Equal(expected, string.Join(' ', heard));
        // True for the loop as well, although its OnComplete is not called.
        Assert.True(entry.IsComplete);
    }

    [Fact]
    public void An_animation_that_is_replaced_makes_no_more_calls_even_while_it_fades()
    {
        TrackEntry entry = figure.Play(0, "reach", loop: false);
        entry.OnComplete = () => Assert.Fail("completed");
        // The track is replaced from within the handler of its own "End", at the very moment when
        // completion would follow. For other names the receiver is null and nothing is played.
        entry.OnEvent = name => (name == "End" ? figure : null)?.Play(0, "ease", loop: true);
        Step(120);

        Assert.Equal("ease", figure.Current(0)!.Name);
    }

    [Fact]
    public void A_higher_track_wins_and_fades_back_to_the_lower_however_often_it_is_emptied()
    {
        figure.Play(0, "reach", loop: false).Time = 1f;
        figure.Play(1, "hold_b", loop: true);
        Step();
        Assert.Equal(3f, ArmX, 0.001f);

        for (int frame = 0; frame < 15; frame++)
        {
            // Asked for anew each frame, but the fade must not start over: after 15 of its 30
            // frames the arm is half way from 3 to 1, at 2.
            figure.PlayEmpty(1, 0.5f);
            Step();
        }
        Assert.Equal(2f, ArmX, 0.001f);
        // 35 frames in all outlast the half second, so only the lower track's 1 is left.
        Step(20);
        Assert.Equal((1f, "<empty>"), (ArmX, figure.Current(1)!.Name));
    }

    [Fact]
    public void A_value_that_two_mixing_animations_share_stays_put()
    {
        figure.Play(0, "hold_a", loop: true);
        figure.Play(0, "ease", loop: true);
        Step(15);

        // Half way through the mix. Fading one out to rest and then the other in would dip to 1.5
        // + (3 - 1.5) / 2 = 2.25.
        Assert.Equal(3f, ArmX, 0.001f);
    }

    [Fact]
    public void A_box_follows_an_overridden_bone_and_the_mirror_but_not_the_object()
    {
        figure.Position = new Vector2(9f, 9f);
        figure.Mirrored = true;
        figure.FindBone("arm").AngleOverride = 90f;

        // The last corner, [100, -100], is (1, 1) with y up; turned by 90 degrees it is (-1, 1),
        // and mirrored (1, 1). The position (9, 9) is not added.
        AssertNear(new Vector2(1f, 1f), figure.BoxVertices("arm", stackalloc Vector2[8])[^1]);
    }

    /// <summary>A bone that nothing moves takes its place at rest from a copy worked out once, which must be the same.</summary>
    [Fact]
    public void A_bone_let_go_by_its_animation_or_its_override_is_back_at_rest_and_copies_keep_apart()
    {
        Bone gun = figure.FindBone("gun");
        figure.SetSkin("nano");
        Step();
        (Vector2 restingAt, float restingAngle) = (gun.WorldPosition, gun.WorldAngle);

        figure.FindBone("arm").AngleOverride = 90f;
        figure.Play(0, "hold_a", loop: true);
        Step();
        Assert.NotEqual(restingAt, gun.WorldPosition);

        figure.FindBone("arm").AngleOverride = null;
        figure.Skeleton.ClearTracks();
        Step();
        // Compared exactly, with no tolerance, since the stored rest pose must equal the computed
        // one.
        Assert.Equal((restingAt, restingAngle), (gun.WorldPosition, gun.WorldAngle));

        var mesh = new Mesh();
        figure.CopyPoseTo(mesh);
        // Copies that shared a placement would make this fewer than three.
        Assert.Equal(3, mesh.Sprites.Where(piece => piece.Sprite.Name == "Hero_glint").Select(piece => piece.Placement).Distinct().Count());
    }

    [Fact]
    public void Only_a_skeleton_on_a_canvas_plays_through_a_pause()
    {
        var portrait = Scene.Add(new SceneObject("Portrait", new UiRect()).With<SkeletonGraphic>()).Get<SkeletonGraphic>();
        (portrait.Data, Clock.TimeScale) = (figure.Data, 0f);
        figure.Play(0, "reach", loop: false);
        TrackEntry onCanvas = portrait.Play(0, "reach", loop: false);
        Step(30);

        Assert.Equal(0f, ArmX, 0.001f);
        // Both entries saw 30 steps with the clock's scale at 0, and only the one on the canvas
        // moved on by 0.5.
        Assert.Equal(0.5f, onCanvas.Time, 0.001f);
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        Mesh mesh = new();
        figure.Play(0, "reach", loop: true);
        // A first frame outside the count lets buffers grow and code be compiled. The hundred that
        // follow pass the end of the one-second loop, so wrapping round is measured too.
        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            figure.PlayEmpty(2, 0.2f);
            figure.Skeleton.Advance(Clock.Step);
            figure.CopyPoseTo(mesh);
            _ = ArmX;
        }
    }

    /// <summary>
    /// In turn: parents in a circle, a property that is not accepted, a missing image, a skin for
    /// an unknown bone, keys out of order, an unknown word in a key, an animation like itself, and
    /// a name given twice.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": { "a": { "parent": "b" }, "b": { "parent": "a" } } }""", "a: its parent")]
    [InlineData("""{ "bones": { "a": { "angle": 3 } } }""", "a: \"angle\"")]
    [InlineData("""{ "bones": { "a": { "image": "Nothing" } } }""", "a: Nothing")]
    [InlineData("""{ "skins": { "s": { "a": null } } }""", "s: there is no bone")]
    [InlineData("""{ "animations": { "go": { "root.x": [[1, 0], [0, 1]] } } }""", "go: root.x: it needs keys")]
    [InlineData("""{ "animations": { "go": { "root.x": [[0, 0, "wobbly"]] } } }""", "\"wobbly\"")]
    [InlineData("""{ "animations": { "go": { "like": "go" } } }""", "go: there is no other animation")]
    [InlineData("""{ "bones": { "a": {}, "a": {} } }""", "same key")]
    public void A_broken_file_is_reported_with_its_name_and_the_place(string json, string complaint)
    {
        string message = Assert.Throws<AssetException>(() => SkeletonData.Parse("broken.json", json)).Message;

        Assert.StartsWith("broken.json: ", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void Every_skeleton_of_the_game_loads_and_stays_within_its_culling_radius()
    {
        string[] files = Assets.List("SpineObject", "*_SkeletonData.json");
        // Without this, a wrong folder or pattern would let the test pass with nothing checked.
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            figure.Data = SkeletonData.Load(Path.ChangeExtension(file, null));
            foreach (string animation in figure.Data.AnimationNames)
            {
                // Only the middle of each animation is sampled, and a piece is measured by its
                // origin, not its edges.
                figure.Play(0, animation, loop: false).Time = figure.Data.Duration(animation) / 2;
                Assert.All(Pieces(), piece => Assert.True(piece.Placement.Translation.Length() <= figure.Data.Radius, file));
            }
        }
    }

    [Theory]
    [InlineData("uno")]
    [InlineData("Reed")]
    [InlineData("Valen")]
    [InlineData("Tap")]
    public void No_sway_of_a_hero_takes_any_muzzle_off_the_line_of_aim(string hero)
    {
        figure.Data = SkeletonData.Load($"SpineObject/{hero}_SkeletonData");
        // Two more tracks are laid over the turn, so that their motion has the chance to disturb
        // the aim. They run on from one check to the next.
        figure.Play(1, "flame_big", loop: true);
        figure.Play(2, "standing_by", loop: true);
        // The loop below takes its skins from the data, so one that went missing would otherwise
        // go unnoticed.
        Assert.Equal(9, figure.Data.SkinNames.Count);
        foreach (string turn in (string[])["turn_stay", "turn_go", "turn_back"])
        {
            // Eleven facings, from -170 to 180. With three turns, nine muzzles and the weapon bone
            // that makes 330 headings for a hero.
            for (float facing = -170f; facing <= 180f; facing += 35f)
            {
                figure.Mirrored = facing < 0f;
                figure.Play(0, turn, loop: true).Time = MathF.Abs(facing) / 3f / 30f;
                Step();

                // The figure stands at the origin, so the direction of a muzzle's position is its
                // heading as seen from the figure.
                IEnumerable<float> headings = figure.Data.SkinNames
                    .Select(skin => Angles.Of(figure.PointPosition("mainweapon_muzzle", "mainweapon_muzzle", skin)))
                    .Append(figure.FindBone("weapon").WorldAngle);
                Assert.All(headings, heading => Assert.Equal(0f, Angles.Signed(heading - facing - 90f), 0.01f));
            }
        }
    }

    /// <summary>
    /// The tolerance of 0.02 is two units of the puppet's file.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"expected {expected}, found {actual}");

    private List<PlacedSprite> Pieces()
    {
        Mesh mesh = new();
        figure.CopyPoseTo(mesh);
        return mesh.Sprites;
    }
}
