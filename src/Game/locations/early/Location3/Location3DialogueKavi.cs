/// <summary>Puts Kavi's dialogue menu in front of her once, and shows or hides its icon.</summary>
public class Location3DialogueKavi : Behaviour
{
    public Transform dialogueChanger;
    public UI_LookOnCamera iconDialogue;
    public GameObject[] objectsDialogues = [];
    public bool first;

    public void Activation(int x)
    {
        if (!first)
        {
            first = true;
            if (dialogueChanger)
            {
                dialogueChanger.localPosition = new Vector3(0f, 1.5f, 0.175f);
                dialogueChanger.localEulerAngles = new Vector3(5f, 180f, 0f);
            }
            foreach (GameObject line in objectsDialogues)
                if (line) line.transform.localPosition = new Vector3(0f, 0.25f, -0.25f);
        }
        if (iconDialogue) iconDialogue.Hide(x == 0);
    }
}
