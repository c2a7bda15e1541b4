namespace Glasswing.Game;

/// <summary>The backdrop: a gradient fixed to the camera, three endless layers of stars, and the plants.</summary>
public sealed class BackGround : Component
{
    private const int Layers = 3;
    private const int Tiles = 9;
    private const int CentreTile = 4;

    private static readonly Color Top = Color.FromBytes(0, 4, 25);
    private static readonly Color Bottom = Color.FromBytes(10, 13, 50);
    private static readonly Color Starlight = Color.FromBytes(189, 195, 223);

    /// <summary>Farthest first. A layer drifts with the camera by its share, so the far ones seem to pass more slowly.</summary>
    private static readonly (float Alpha, float Drift, float Depth)[] StarLayers =
        [(100 / 255f, 0.3f, 50f), (150 / 255f, 0.2f, 49f), (1f, 0.1f, 48f)];

    public SceneObject[] starSquars = new SceneObject[Layers];

    /// <summary>Each layer's three by three tiles, in reading order.</summary>
    public SceneObject[,] squarList = new SceneObject[Layers, Tiles];

    public float squarWidth = 20f;
    public float squarHeight = 20f;
    public int starNum = 40;
    public Plant[] plantTrans = [];

    private Vector2 TileSize => new(squarWidth, squarHeight);

    public SceneObject MakeSquarGroup(Color color, int subIndex)
    {
        var group = new SceneObject("SquarGroup");
        for (int tile = 0; tile < Tiles; tile++)
            group.Holding(squarList[subIndex, tile] = StarTile(color));
        Regroup(subIndex);
        return Scene.Add(group);
    }

    /// <summary>Lays a layer's tiles out around its centre tile.</summary>
    public void Regroup(int index)
    {
        Vector2 centre = squarList[index, CentreTile].Transform.LocalPosition;
        for (int tile = 0; tile < Tiles; tile++)
            squarList[index, tile].Transform.LocalPosition = centre + new Vector2(tile % 3 - 1, 1 - tile / 3) * TileSize;
    }

    public void SwapSquarIndex(int layerIndex, int target1, int target2) =>
        (squarList[layerIndex, target1], squarList[layerIndex, target2]) =
        (squarList[layerIndex, target2], squarList[layerIndex, target1]);

    protected override void Start()
    {
        Object.SetParent(Director.MainCamera.Object);
        Transform.LocalDepth = 100f;
        PaintGradient(Object.Get<MeshRenderer>().Mesh, Director.MainCamera.cameraWorldSize);

        for (int layer = 0; layer < Layers; layer++)
        {
            starSquars[layer] = MakeSquarGroup(Starlight.WithAlpha(StarLayers[layer].Alpha), layer);
            starSquars[layer].Transform.Depth = StarLayers[layer].Depth;
        }

        int plants = Rng.Decor.Range(50, 60);
        IEnumerable<Plant> scattered = Enumerable.Range(0, plants).Select(_ => Plant.RandomPlant());
        plantTrans = [.. scattered.OrderByDescending(plant => plant.Transform.LocalScale.X)];
        for (int i = 0; i < plants; i++)
            plantTrans[i].Transform.Depth = 20f + 0.1f * i;
    }

    protected override void LateUpdate()
    {
        Vector2 camera = Director.MainCamera.Position;
        for (int layer = 0; layer < Layers; layer++)
        {
            starSquars[layer].Transform.Position = camera * StarLayers[layer].Drift;
            FollowCamera(layer, camera);
        }
    }

    private static void PaintGradient(Mesh mesh, Vector2 half)
    {
        mesh.Vertices.AddRange((new(-half.X, half.Y), Top), (half, Top), (-half, Bottom), (new(half.X, -half.Y), Bottom));
        mesh.Triangles.AddRange(0, 1, 3, 3, 2, 0);
    }

    /// <summary>One mesh holds all of a tile's stars, which never move within it.</summary>
    private SceneObject StarTile(Color color) => new SceneObject("Squar").With<MeshRenderer>(tile =>
    {
        tile.SortingLayer = SortingLayer.Background;
        Sprite star = Sprites.Get("Star");
        for (int i = 0; i < starNum; i++)
        {
            Vector2 place = new Vector2(Rng.Decor.Range(-0.5f, 0.5f), Rng.Decor.Range(-0.5f, 0.5f)) * TileSize;
            float size = Rng.Decor.Range(0.5f, 1f) / Sprite.PixelsPerUnit;
            tile.Mesh.Sprites.Add(new PlacedSprite(star, Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(place), color));
        }
    });

    /// <summary>Moves the tiles that the camera has left behind round to the front, however far it has jumped.</summary>
    private void FollowCamera(int layer, Vector2 camera)
    {
        Vector2 centre = squarList[layer, CentreTile].Transform.LocalPosition;
        Vector2 tilesAway = Vector2.Round((camera - squarList[layer, CentreTile].Transform.Position) / TileSize);
        if (tilesAway == Vector2.Zero)
            return;
        for (int line = 0; line < 3; line++)
            RotateLine(layer, middle: line * 3 + 1, step: MathF.Sign(tilesAway.X));
        for (int line = 0; line < 3; line++)
            RotateLine(layer, middle: line + 3, step: -3 * MathF.Sign(tilesAway.Y));
        squarList[layer, CentreTile].Transform.LocalPosition = centre + tilesAway * TileSize;
        Regroup(layer);
    }

    /// <summary>Shifts three tiles along, so that the one a step from the middle becomes the middle.</summary>
    private void RotateLine(int layer, int middle, int step)
    {
        SwapSquarIndex(layer, middle - step, middle);
        SwapSquarIndex(layer, middle, middle + step);
    }
}
