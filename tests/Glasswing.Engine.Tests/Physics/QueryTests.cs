/*
 * Checks casts and overlaps against scenes whose answers can be worked out by hand or by brute
 * force. Queries run without a step in between, so they must take in changes to colliders and
 * their parents by themselves. Each query writes its results into a list that the test class
 * reuses, and IsSolidAt relies on old results being gone.
 */
namespace Glasswing.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    private readonly List<CastHit> hits = [];
    private readonly List<Collider> found = [];

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_cast_returns_each_solid_of_its_layers_once_nearest_first(float radius)
    {
        // The solids are made out of order along the ray, so the expected order can only come from
        // distance.
        Collider capsule = Solid<CapsuleCollider>(9, 0), circle = Solid<CircleCollider>(6, 0), box = Box(3, 0), around = Box(0, 0);
        EdgeCollider edge = Solid<EdgeCollider>(12, 0);
        edge.SetPoints([new(0, -1), new(0, 1)]);
        // None of these five may be hit: a trigger, a box on the excluded layer, one behind the
        // start, one whose near edge at 15.5 is out of reach even for radius 0.25, and one whose
        // lower edge at 0.3 clears the circle.
        Trigger(2, 0);
        Box(4, 0).Object.Layer = Ghosts;
        Box(-2, 0);
        Box(16, 0);
        Box(5, 0.8f);

        // The direction has length 2, yet distances are expected in world units, so its length
        // must not scale them.
        Physics.CircleCast(Vector2.Zero, radius, new Vector2(2, 0), 15, ~(1 << Ghosts), hits);

        Assert.Equal([around, box, circle, capsule, edge], hits.Select(hit => hit.Collider));
        // Distance is how far the circle's centre travels, so the radius comes off, while the
        // contact points below stay on the surface. The box around the start gives 0 for both.
        Assert.Equal([0, 2.5f - radius, 5.5f - radius, 8.5f - radius, 12 - radius], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.Equal([0, 2.5f, 5.5f, 8.5f, 12], hits.Select(hit => MathF.Round(hit.Point.X, 3)));
    }

    [Fact]
    public void A_query_sees_a_move_turn_mirror_or_reshape_made_just_before_it()
    {
        BoxCollider box = Box(0, 0);
        Assert.True(IsSolidAt(0, 0));

        box.Position = new Vector2(300, 0);
        Assert.False(IsSolidAt(0, 0));
        box.Offset = new Vector2(2, 0);
        Assert.True(IsSolidAt(302, 0));
        box.Transform.LocalScale = new Vector2(-3, 1);
        // The scale turns the offset of 2 into -6 and the width into 3, so the box spans 292.5 to
        // 295.5.
        Assert.True(IsSolidAt(292.7f, 0));
        box.Transform.LocalAngle = 90;
        // A quarter turn takes the offset from (-6, 0) to (0, -6) and swaps the sides, which
        // centres the box on (300, -6).
        Assert.Equal(new Rect(299.5f, -7.5f, 1, 3), box.Bounds);
        Assert.True(IsSolidAt(300, -6));
        box.Destroy();
        Assert.False(IsSolidAt(300, -6));
    }

    /// <summary>A move above a collider must reach it however the poses between were read, or not read, since.</summary>
    [Fact]
    public void A_query_sees_a_collider_carried_by_a_move_of_its_parents_or_a_new_parent()
    {
        BoxCollider box = Box(0, 0);
        SceneObject parent = Scene.Add(new SceneObject("parent").Holding(new SceneObject("middle")));
        SceneObject middle = parent.Child("middle"), other = Scene.Add(new SceneObject("other").At(-50, 0));
        box.Object.SetParent(middle);
        Assert.True(IsSolidAt(0, 0));

        parent.Transform.Position = new Vector2(10, 0);
        // Only the middle pose is read here, not the box's, so the next moves meet a chain that is
        // partly up to date.
        Assert.Equal(new Vector2(10, 0), middle.Transform.Position);
        middle.Transform.LocalPosition = new Vector2(0, 5);
        parent.Transform.Position = new Vector2(20, 0);
        Assert.True(IsSolidAt(20, 5));
        Assert.False(IsSolidAt(10, 0));

        parent.Transform.LocalScale = new Vector2(2, 2);
        parent.Transform.Position = new Vector2(30, 0);
        // The doubled scale turns the middle's local (0, 5) into (0, 10), added to the parent at
        // (30, 0).
        Assert.True(IsSolidAt(30, 10));

        middle.SetParent(other);
        // The new parent keeps the local (0, 5) as it is; the quarter turn below swings it to (-5,
        // 0) from -50.
        Assert.True(IsSolidAt(-50, 5));
        other.Transform.LocalAngle = 90;
        Assert.True(IsSolidAt(-55, 0));
        Assert.True(Vector2.Distance(new Vector2(-55, 0), box.Transform.Position) < 0.001f);
        other.Transform.LocalDepth = 2f;
        Assert.Equal(2f, box.Transform.Depth);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_concave_polygon_of_either_winding_leaves_its_notch_empty(int mirror)
    {
        PolygonCollider cup = Solid<PolygonCollider>(0, 0);
        cup.SetPoints([new(-1, 1), new(-1, 4), new(-2, 4), new(-2, 0), new(0, 0), new(2, 0), new(2, 4), new(1, 4), new(1, 1)]);
        cup.Transform.LocalScale = new Vector2(mirror, 1);

        // Samples sit 0.25 from the nearest edge, beyond the probe's radius of 0.05, so none is
        // ambiguous. The shape is solid in the floor below y = 1 and in the walls where |x| is
        // between 1 and 2.
        for (float x = -2.75f; x < 3; x += 0.5f)
        {
            for (float y = 0.25f; y < 4; y += 0.5f)
                Assert.Equal(MathF.Abs(x) < 2 && (y < 1 || MathF.Abs(x) > 1), IsSolidAt(x, y));
        }
    }

    [Fact]
    public void Overlaps_in_a_wide_crowd_agree_with_looking_at_everything()
    {
        var random = new Random(3);
        float Anywhere() => random.NextSingle() * 600 - 300;
        // Every fiftieth box is 40 wide, so large and small ones mix; the fixed seed repeats the
        // same layout.
        BoxCollider[] boxes = [.. Enumerable.Range(0, 800).Select(i => Box(Anywhere(), Anywhere(), i % 50 == 0 ? 40 : 5))];

        for (int size = 1; size < 200; size += 3)
        {
            var area = Rect.Around(new Vector2(Anywhere(), Anywhere()), new Vector2(size));
            Physics.OverlapBox(area.Centre, area.Size, found);
            // Results are sorted by Life to match the order of creation, because the query's own
            // order is not part of the check.
            Assert.Equal(boxes.Where(box => box.Bounds.Overlaps(area)), found.OrderBy(box => box.Life));
        }
    }

    private bool IsSolidAt(float x, float y)
    {
        Physics.OverlapCircle(new Vector2(x, y), 0.05f, found);
        return found.Count > 0;
    }
}
