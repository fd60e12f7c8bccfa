namespace Lanternfall.Game.Battle;

/// <summary>What the <see cref="ColliderScene"/> needs of a body.</summary>
public interface IQuadTreeBody
{
    /// <summary>As of the last <see cref="UpdateAABBRect"/>.</summary>
    Rect AABBRect { get; }

    /// <summary>As of the last <see cref="UpdateOBBRect"/>; null before the first.</summary>
    OBB? OBBRect { get; }

    bool IsOBBDirty { get; }

    bool UseOBBCollider { get; }

    int ColliderLayerInt { get; }

    /// <summary>Its place in the scene's list, or -1. The scene keeps it here, to find a body without a search.</summary>
    int SceneSlot { get; set; }

    /// <summary>Measures the rectangle anew from the transform, keeps it as <see cref="AABBRect"/>, and returns it.</summary>
    Rect UpdateAABBRect();

    /// <summary>The oriented box, rebuilt first if it is dirty.</summary>
    OBB UpdateOBBRect();

    void OnPerTickReset();

    /// <summary>It overlaps the other in this tick.</summary>
    void OnCollider(IQuadTreeBody other);

    /// <summary>Ends all of its contacts, on both sides.</summary>
    void OnExitCollider();

    /// <summary>The other has ended their contact.</summary>
    void OnExitCollider(IQuadTreeBody other);
}
