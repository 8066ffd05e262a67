/// <summary>
/// The letters of every spoken line in the running scene. A letter that has dropped or faded away goes back here, switched off
/// under one holder object of the scene, and prints again for a later line, so that lines make and destroy no objects as they
/// print; the free letters go with the scene when it unloads. Lines whose template letters are built alike share their letters
/// (every line's is "Canvas/Symbol" of "Dialogue/Line"); a taken letter is given its line's look and starts as a new copy of the
/// line's template would.
/// </summary>
public static class DialogueLetters
{
    private static GameObject holder;
    private static GameObjectPool pool;

    /// <summary>One switched-off letter of each build seen in the scene; the pool's letters are copies of these.</summary>
    private static readonly List<GameObject> patterns = [];

    private static readonly List<Component> componentsA = [], componentsB = [];

    /// <summary>The pattern of letters built like the line's template letter; found once for a line.</summary>
    public static GameObject PatternFor(GameObject example)
    {
        if (!holder)
        {
            holder = new GameObject("Dialogue letters");
            // Room for two full lines' letters back at once, so that putting letters away grows no list.
            holder.transform.MakeRoomForChildren(2 * Dialogue_3DText.MaxLettersAlive);
            pool = new GameObjectPool();
            patterns.Clear();
        }
        foreach (GameObject pattern in patterns)
            if (pattern && BuiltAlike(pattern.transform, example.transform)) return pattern;
        GameObject made = Object.Instantiate(example, holder.transform);
        made.name = example.name;
        made.SetActive(false);
        patterns.Add(made);
        return made;
    }

    /// <summary>A letter for the line's template, beside it and switched on, with the template's look and a body at rest.</summary>
    public static Dialogue_Symbol Take(GameObject pattern, GameObject example)
    {
        Transform place = example.transform;
        GameObject letter = pattern ? pool.Take(pattern, place.position, place.rotation, place.parent) : Object.Instantiate(example, place.parent);
        letter.SetActive(true);
        DialogueLetterLook.Copy(example, letter);
        return letter.GetComponent<Dialogue_Symbol>();
    }

    /// <summary>Puts a letter away for a later line; one made for a scene since unloaded is destroyed.</summary>
    public static void Give(Dialogue_Symbol letter)
    {
        if (!letter) return;
        if (!holder || holder.scene != letter.gameObject.scene)
        {
            Object.Destroy(letter.gameObject);
            return;
        }
        letter.Rest();
        letter.transform.SetParent(holder.transform, keepWorld: false);
        pool.Give(letter.gameObject);
    }

    /// <summary>The same components in the same order, on the object and on each of its children alike.</summary>
    private static bool BuiltAlike(Transform a, Transform b)
    {
        if (a.childCount != b.childCount || !SameComponents(a.gameObject, b.gameObject)) return false;
        for (int i = 0; i < a.childCount; i++)
            if (!BuiltAlike(a.GetChild(i), b.GetChild(i))) return false;
        return true;
    }

    private static bool SameComponents(GameObject a, GameObject b)
    {
        a.GetComponents(componentsA);
        b.GetComponents(componentsB);
        bool same = componentsA.Count == componentsB.Count;
        for (int i = 0; same && i < componentsA.Count; i++) same = componentsA[i].GetType() == componentsB[i].GetType();
        componentsA.Clear();
        componentsB.Clear();
        return same;
    }
}
