/*
 * Names the defences; Defence.RandomDefType needs ARMOR, NANO and SHIELD to stay consecutive.
 */
namespace Glasswing.Game;

public enum DefenceType { NULL, ARMOR, NANO, SHIELD, INVINCIBLE }
