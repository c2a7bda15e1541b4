/*
 * Builds a plant from the prefab with a random sprite, place and scale, leaving BackGround to sort
 * the plants by scale and set their depths.
 */
namespace Glasswing.Game;

/// <summary>One of the large dim shapes scattered behind the fight.</summary>
public sealed class Plant : Component
{
    private const int Looks = 12;
    private const float Spread = 500f;
    private const float PaintAhead = 15f;

    public SpriteRenderer render = null!;
    public Vector2 basePos;

    public static Plant RandomPlant()
    {
        Plant plant = ResourcesManager.GetPrefab("Plant").Instantiate().Get<Plant>();
        // Needs OnCreate to have set render by the time Instantiate returns.
        plant.render.Sprite = ResourcesManager.GetSprite("outp" + Rng.Decor.Range(0, Looks));
        // Anywhere in a square 1000 units wide, centred on the origin.
        plant.Position = plant.basePos = new Vector2(Rng.Decor.Range(-Spread, Spread), Rng.Decor.Range(-Spread, Spread));
        plant.Object.Scaled(Rng.Decor.Range(1f, 10f));
        return plant;
    }

    protected override void OnCreate()
    {
        render = Object.Get<SpriteRenderer>();
        render.PaintAhead = PaintAhead;
    }
}
