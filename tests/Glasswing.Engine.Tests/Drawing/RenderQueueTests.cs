namespace Glasswing.Engine.Tests;

public sealed class RenderQueueTests : EngineTest
{
    /// <summary>
    /// The queue starts each picture from the last one's order, so renderers that come, go, come back, move to another layer,
    /// order or depth, or leave the view and return between pictures must still come out exactly as a full sort puts them.
    /// </summary>
    [Fact]
    public void The_order_kept_from_picture_to_picture_is_always_that_of_a_full_sort()
    {
        var dice = new Random(3);
        var view = new Rect(-10f, -10f, 20f, 20f);
        List<Mark> marks = [];
        var queue = new RenderQueue();
        for (int picture = 0; picture < 30; picture++)
        {
            for (int i = 0; i < 40; i++)
                marks.Add(Scene.Add(new SceneObject("mark")).Add<Mark>());
            foreach (Mark mark in marks.Where(_ => dice.Next(8) == 0))
            {
                switch (dice.Next(5))
                {
                    case 0:
                        mark.Object.Active = !mark.Object.Active;
                        break;
                    case 1:
                        mark.SortingLayer = (SortingLayer)dice.Next(4);
                        break;
                    case 2:
                        mark.Order = dice.Next(-2, 3);
                        break;
                    case 3:
                        mark.Transform.LocalDepth = dice.Next(-2, 3);
                        break;
                    default:
                        mark.InView = !mark.InView;
                        break;
                }
            }

            Renderer[] expected = [.. Renderer.Live.Where(renderer => renderer.MayShowIn(view)).OrderBy(KeyOf)];
            Renderer[] sorted = queue.Sorted(view).ToArray();
            Assert.Equal(expected, sorted);
            // As the drawing does, coming to each.
            for (int rank = 0; rank < sorted.Length; rank++)
                queue.Ranked(sorted[rank], rank);
            queue.Forget();
        }
    }

    private static UInt128 KeyOf(Renderer renderer) =>
        RenderQueue.Place.KeyOf(renderer.SortingLayer, renderer.Order, renderer.Transform.Depth, renderer.Serial);

    private sealed class Mark : Renderer
    {
        public bool InView { get; set; } = true;

        protected internal override bool MayShowIn(Rect visible) => InView;

        protected override void Draw(DrawList list)
        {
        }
    }
}
