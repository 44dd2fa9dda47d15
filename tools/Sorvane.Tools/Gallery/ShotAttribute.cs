namespace Sorvane.Tools.Gallery;

/// <summary>
/// Marks a static method that takes a <see cref="Driving.TestGame"/> which has not started, and brings it to a telling
/// state. The picture is named like the method; that of a popup begins with the popup's id.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
