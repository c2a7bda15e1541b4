namespace Glasswing.Workbench;

/// <summary>Marks a <c>static void Name(Stage stage)</c> as a scene for the <c>shots</c> command.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
