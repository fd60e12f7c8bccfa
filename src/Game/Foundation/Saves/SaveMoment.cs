namespace Lanternfall.Game.Foundation;

/// <summary>When an owner writes its changed record to the store.</summary>
public enum SaveMoment
{
    EndOfFrame,
    NextFrame,
}
