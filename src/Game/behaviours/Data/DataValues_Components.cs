/// <summary>Lists of components and objects for scripts to read, and to remove all at once.</summary>
public class DataValues_Components : Behaviour
{
    public Component[] components = [];
    public GameObject[] obejcts = [];

    /// <param name="thisComponent">Removes the holder too.</param>
    public void DestroyAll(bool thisComponent)
    {
        foreach (Component each in components)
            if (each) Destroy(each);
        foreach (GameObject each in obejcts)
            if (each) Destroy(each);
        if (thisComponent) Destroy(this);
    }
}
