namespace Lanternfall.Engine;

/// <summary>An agent as the crowd sees it during one frame.</summary>
internal readonly record struct CrowdBody(Vector2 Position, Vector2 Velocity, float Radius, float Weight, bool Locked);

/// <summary>
/// What the search for neighbours reads of an agent, in half the bytes of a <see cref="CrowdBody"/>: a search looks at
/// every agent of several cells, and heeds a few.
/// </summary>
internal readonly record struct CrowdSpot(Vector2 Position, float Radius, int Index);
