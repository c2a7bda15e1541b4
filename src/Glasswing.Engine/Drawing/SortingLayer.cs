namespace Glasswing.Engine;

/// <summary>What is drawn over what, from back to front.</summary>
public enum SortingLayer
{
    Background,
    Debris,
    BackEnemy,
    Pickup,
    Default,
    Hero,
    Effect,
    Label,
    EnemyBulletHalo,
    EnemyBullet,

    /// <summary>Not seen through the camera: positions are pixels from the bottom left of the window.</summary>
    Screen,
}
