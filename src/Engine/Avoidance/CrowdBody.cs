namespace Lanternfall.Engine;

/// <summary>An agent as the crowd sees it during one frame.</summary>
internal readonly record struct CrowdBody(int Index, Vector2 Position, Vector2 Velocity, float Radius, float Weight, bool Locked);
