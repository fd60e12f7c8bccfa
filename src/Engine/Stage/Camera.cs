namespace Lanternfall.Engine;

/// <summary>Shows the stage around its node, straight on, filling the canvas. Without a camera no stage is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>Of the running cameras, the one that began to run last.</summary>
    public static Camera? Main => StageSystem.Current.Cameras is [.., var last] ? last : null;

    /// <summary>At 1 the view is 9 x 16 units; at 2, half as wide and high.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Fills the canvas behind the stage, unless it is clear.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>What it follows, after everything has moved.</summary>
    public Node? Target { get; set; }

    /// <summary>The seconds by which it trails a target moving steadily; 0 for none.</summary>
    public float Damping { get; set; } = 0.08f;

    public Vector2 ViewSize => DrawList.Canvas.Size / PixelsPerUnit;

    /// <summary>What it sees, in world units.</summary>
    public Rect View => Rect.Around(Node.Position, ViewSize);

    internal Matrix3x2 WorldToCanvas => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    private float PixelsPerUnit => DrawList.PixelsPerUnit * Zoom;

    public Vector2 ToCanvas(Vector2 worldPoint) => (worldPoint - View.Min) * PixelsPerUnit;

    public Vector2 ToWorld(Vector2 canvasPoint) => View.Min + canvasPoint / PixelsPerUnit;

    /// <summary>Catches up with the target at once.</summary>
    public void Snap() => Follow(1);

    /// <summary>Paints the stage as it stands, without the interface.</summary>
    public void Capture(RenderTexture texture) => texture.Paint(list => StageSystem.Current.Draw(list, this));

    protected internal override void OnFirstFrame() => Snap();

    protected internal override void LateUpdate() => Follow(Damping > 0 ? 1 - MathF.Exp(-Time.Delta / Damping) : 1);

    protected override void OnEnabled() => StageSystem.Current.Cameras.Add(this);

    protected override void OnDisabled() => StageSystem.Current.Cameras.Remove(this);

    private void Follow(float share)
    {
        var position = Target == null ? Node.Position : Vector2.Lerp(Node.Position, Target.Position, share);
        foreach (var component in Node.Components)
            if (component.IsRunning && component is ICameraClamp clamp) position = clamp.Clamp(position, this);
        Node.Position = position;
    }
}
