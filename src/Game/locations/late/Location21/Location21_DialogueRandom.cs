/// <summary>Shows one of several prepared dialogue objects, picked at random by the home world (scene events).</summary>
public class Location21_DialogueRandom : Behaviour
{
    public GameObject[] dialogues = [];

    /// <summary>Removes this component after one use.</summary>
    public bool destroyAfter;

    public void ChangeRandom() => Show(static (world, lines) => world.DialogueRandomArray(lines));

    public void ChangeRandomDestroyOther() => Show(static (world, lines) => world.DialogueRandomArrayDestroyUnnecessary(lines));

    private void Show(Func<Location21_World, GameObject[], int> choose)
    {
        Location21_World world = GlobalTag.world ? GlobalTag.world.GetComponent<Location21_World>() : null;
        if (!world || dialogues.Length == 0) return;
        GameObject chosen = dialogues[choose(world, dialogues)];
        if (!chosen) return;
        chosen.SetActive(true);
        if (destroyAfter) Destroy(this);
    }
}
