namespace Brenox;

/// <summary>Marks the scene object at which the build tools report the signing key's hash.</summary>
public sealed class AndroidKeyHashGenerator : Component;
