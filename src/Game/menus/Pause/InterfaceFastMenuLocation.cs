/// <summary>Marks a page of the pause menu.</summary>
public class InterfaceFastMenuLocation : Behaviour
{
    public int sizeFrame;
}
