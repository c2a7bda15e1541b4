namespace Glasswing.Engine;

/// <summary>One effect as its file has it. <c>docs/effects.md</c> explains the members.</summary>
internal sealed record EffectRecipe
{
    public string[] Like { get; init; } = [];
    public float Scale { get; init; } = 1f;
    public string? Tint { get; init; }
    public float? Loop { get; init; }
    public SortingLayer? Layer { get; init; }
    public bool RealTime { get; init; }
    public EmitterRecipe[] Emitters { get; init; } = [];
    public TrailRecipe[] Trails { get; init; } = [];
}

/// <summary>A trail that rides on an effect and fades from its tint to nothing.</summary>
internal sealed record TrailRecipe(string Sprite, float Time, float Width, float Opacity = 1f, float Core = 0f);
