/// <summary>A row of the console's resources window: places a copy of one template.</summary>
public class ConsoleResourcesCase : Behaviour
{
    private const float DistanceBeforeCamera = 3f;

    public GameObject objectResource;
    public ConsoleInterface console;

    /// <summary>
    /// A copy starts at the template's own place and rotation. Type 0 then moves it 3 units along
    /// the main camera's forward, type 1 to the player's position; with another type, or without
    /// the tagged object, it stays where the template is.
    /// </summary>
    public void Click()
    {
        if (!objectResource) return;
        GameObject copy = Instantiate(objectResource, objectResource.transform.position, objectResource.transform.rotation);
        console.SoundPlay(0);
        if (console.resourcesTypeCreate == 0 && GameObject.FindWithTag("MainCamera") is { } camera && camera)
            copy.transform.position = camera.transform.position + camera.transform.forward * DistanceBeforeCamera;
        else if (console.resourcesTypeCreate == 1 && GameObject.FindWithTag("Player") is { } player && player)
            copy.transform.position = player.transform.position;
    }
}
