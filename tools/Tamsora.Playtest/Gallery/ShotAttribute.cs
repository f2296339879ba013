namespace Tamsora.Playtest.Gallery;

/// <summary>
/// Marks a public static method that takes a <see cref="Studio"/> and pictures with it, for the gallery to find.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
