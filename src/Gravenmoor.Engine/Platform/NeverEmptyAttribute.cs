namespace Gravenmoor.Engine.Platform;

/// <summary>
/// A list that its owner fills before the record is ever written. Read empty, it is damage like a null, and keeps its
/// default for the owner to fill again.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeverEmptyAttribute : Attribute;
