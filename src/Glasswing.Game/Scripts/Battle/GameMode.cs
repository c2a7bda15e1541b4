/*
 * Selects a run's rules: GOAL checks targets, HARDCORE adds an arena.
 */
namespace Glasswing.Game;

public enum GameMode { ENDLESS, GOAL, BOSSRUSH, HARDCORE, ASTEROID }
