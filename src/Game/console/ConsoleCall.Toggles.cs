/// <summary>The overlays and the camera light that the console's commands switch.</summary>
public partial class ConsoleCall
{
    /// <summary>Adds a directional light to the main camera's object, or takes away the light it has.</summary>
    public void CameraLight()
    {
        if (Camera.main is not { } camera || !camera) return;
        if (camera.TryGetComponent(out Light light)) Destroy(light);
        else camera.gameObject.AddComponent<Light>().type = LightType.Directional;
    }

    public void ShowInformation()
    {
        if (cosnoleInfoNow)
        {
            Destroy(cosnoleInfoNow);
            return;
        }
        if (!consoleObjectInformation) return;
        cosnoleInfoNow = Instantiate(consoleObjectInformation);
        if (cosnoleInfoNow.transform.Find("Frame/Text") is { } text && text.TryGetComponent(out ConsoleInfoGame info)) info.cm = this;
    }

    public void ShowTriggers()
    {
        if (triggersShow)
        {
            Destroy(triggersShow);
            return;
        }
        triggersShow = gameObject.AddComponent<ConsoleDrawTriggers>();
        triggersShow.StartComponent(materialTriggerLine, materialTriggerPlane);
    }
}
