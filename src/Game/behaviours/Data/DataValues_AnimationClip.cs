/// <summary>A list of animation clips, found by name.</summary>
public class DataValues_AnimationClip : Behaviour
{
    public AnimationClip[] animations = [];

    /// <summary>The first clip of that exact name, or null.</summary>
    public AnimationClip GetAnimation(string name) => animations.FirstOrDefault(clip => clip && clip.name == name);

    /// <summary>The clip of that name in the built-in set "Data/AnimationsPlayer n", or null.</summary>
    public static AnimationClip AnimationStringFind(string name, int n)
    {
        GameObject set = Resources.Load<GameObject>("Data/AnimationsPlayer " + n);
        return set && set.TryGetComponent(out DataValues_AnimationClip clips) ? clips.GetAnimation(name) : null;
    }
}
