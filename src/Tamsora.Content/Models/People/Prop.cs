namespace Tamsora.Content.Models;

/// <summary>Something a person holds: a mesh, modelled in place on the body at rest, and the bone it follows.</summary>
public sealed record Prop(string Name, Joint Joint, Mesh Mesh);
