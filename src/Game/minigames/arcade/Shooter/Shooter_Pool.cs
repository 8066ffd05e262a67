/// <summary>
/// What the arena shooter makes again and again (bubbles, tracers, projectiles and their effects). An object that has switched
/// itself off is free and is taken again, so a wave in full swing creates nothing.
/// </summary>
public sealed class Shooter_Pool
{
    private readonly Dictionary<GameObject, List<GameObject>> madeByTemplate = [];

    /// <summary>A free copy of the template, or a new one, posed under <paramref name="parent"/> and switched on.</summary>
    public GameObject Take(GameObject template, Vector3 position, Quaternion rotation, Transform parent)
    {
        if (!madeByTemplate.TryGetValue(template, out List<GameObject> made)) madeByTemplate[template] = made = [];
        for (int i = made.Count - 1; i >= 0; i--)
        {
            GameObject each = made[i];
            if (!each) made.RemoveAt(i);
            else if (!each.activeSelf && each.transform.parent == parent)
            {
                each.transform.SetPositionAndRotation(position, rotation);
                each.SetActive(true);
                return each;
            }
        }
        GameObject fresh = Object.Instantiate(template, position, rotation, parent);
        made.Add(fresh);
        fresh.SetActive(true);
        return fresh;
    }
}
