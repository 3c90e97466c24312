namespace Tarnwick.Util;

/// <summary>A common base for a game's own components, should it want one.</summary>
public class BehaviourBase : Component;
