namespace Glasswing.Engine;

/// <summary>One effect as its file has it. <c>docs/effects.md</c> explains the members.</summary>
internal sealed record EffectRecipe
{
    public string[] Like { get; set; } = [];
    public float Scale { get; set; } = 1f;
    public string? Tint { get; set; }
    public float? Loop { get; set; }
    public SortingLayer? Layer { get; set; }
    public bool RealTime { get; set; }
    public EmitterRecipe[] Emitters { get; set; } = [];
    public TrailRecipe[] Trails { get; set; } = [];
}

/// <summary>A trail that rides on an effect and fades from its tint to nothing.</summary>
internal sealed record TrailRecipe(string Sprite, float Time, float Width, float Opacity = 1f, float Core = 0f);
