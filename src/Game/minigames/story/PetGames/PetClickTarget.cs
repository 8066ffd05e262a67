/// <summary>Switches the click target of a thing of the pet's games on or off; a thing without one is left alone.</summary>
public static class PetClickTarget
{
    public static void Switch(GameObject target, bool on)
    {
        Trigger_MouseClick click = target ? target.GetComponent<Trigger_MouseClick>() : null;
        if (click) click.ActivatedObject(on);
    }
}
