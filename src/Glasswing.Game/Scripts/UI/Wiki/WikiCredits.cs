namespace Glasswing.Game;

/// <summary>The credits, with a dedication for those who look closely.</summary>
public sealed class WikiCredits : Component
{
    protected override void OnCreate()
    {
        Object.Get<Text>("Title").Value = Language.label["wikiCredits"];
        Text dedication = Object.Get<Text>("Text");
        dedication.Value = Language.label["wikiDedication"];
        dedication.FontSize = 30f;
        dedication.Color = Color.White.WithAlpha(10f / 255f);
    }
}
