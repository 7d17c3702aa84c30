namespace Gravenmoor.Game.Combat;

/// <summary>Marks a part of a door that gives way when it opens.</summary>
public sealed class DoorSystem_Wall : Component;
