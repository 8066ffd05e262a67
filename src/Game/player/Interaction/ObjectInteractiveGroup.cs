/// <summary>Switches several interactive objects together.</summary>
public class ObjectInteractiveGroup : Behaviour
{
    public ObjectInteractive[] interactives = [];

    /// <summary>The state they are given at the start.</summary>
    public bool onStart;

    /// <summary>
    /// Besides setting the flag, this zeroes each entry's cool-down, so an entry switched off here
    /// does not come back by itself when an earlier cool-down would have run out.
    /// </summary>
    public void Activation(bool x)
    {
        // Entries can vanish during play, since a click may destroy an interactive or its whole
        // object; the truth test passes over those and over empty slots.
        foreach (ObjectInteractive interactive in interactives)
            if (interactive) interactive.Activation(x);
    }

    public void ActivationAndDestroy(GameObject target)
    {
        Destroy(target);
        Activation(true);
    }

    /// <summary>Gives every gradient plaque ("FrameInfo" or "Circle") on the world canvases of its objects the vertex-coloured
    /// gradient of the phone edition, once.</summary>
    public void InstallPlaqueGradientFallbacks()
    {
        foreach (ObjectInteractive interactive in interactives)
        {
            if (!interactive) continue;
            foreach (Canvas canvas in interactive.GetComponentsInChildren<Canvas>(includeInactive: true))
            {
                if (canvas.renderMode != RenderMode.WorldSpace) continue;
                // A canvas nested in another is searched twice, once on its own and once through
                // its parent, so the check for an existing component is what keeps it to one per
                // gradient.
                foreach (Gradient gradient in canvas.GetComponentsInChildren<Gradient>(includeInactive: true))
                    if (gradient.name is "FrameInfo" or "Circle" && !gradient.GetComponent<Scene1PlaqueGradientFallback>())
                        gradient.gameObject.AddComponent<Scene1PlaqueGradientFallback>();
            }
        }
    }

    protected override void Start()
    {
        InstallPhoneLight();
        // Overrides whatever active state each entry was given in the scene.
        Activation(onStart);
    }

    private void InstallPhoneLight()
    {
        // The light is looked up by a path from this object's parent, so the group must stay a
        // sibling of "Smartphone" for it to be found.
        if (gameObject.scene.name != "Scene 1 - RealRoom" || transform.parent == null) return;
        Transform light = transform.parent.Find("Smartphone/SmartphoneLight");
        if (light && !light.GetComponent<Scene1SmartphoneLightCompatibility>())
            light.gameObject.AddComponent<Scene1SmartphoneLightCompatibility>();
    }
}
