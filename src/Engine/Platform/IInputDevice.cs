namespace Engine.Platform;

public interface IInputDevice
{
    /// <summary>Fills the cleared snapshot at the start of a frame.</summary>
    void Poll(InputSnapshot snapshot);
}
