using System.Collections;

/// <summary>The clip with which a voice pack in the data folder introduces itself.</summary>
public static class VoiceGreeting
{
    /// <summary>
    /// Loads it in a routine of the owner; a file that cannot be decoded never arrives. False when the pack has no such
    /// file.
    /// </summary>
    public static bool TryLoad(Behaviour owner, string pack, Action<AudioClip> arrived)
    {
        string path = DataFolder.PathOf(DataFolder.Voices, pack, "LocationDialogue Location1", "10.ogg");
        if (!File.Exists(path)) return false;
        owner.StartRoutine(Await(AudioClip.LoadFromFile(path), arrived));
        return true;
    }

    private static IEnumerator Await(AudioClipRequest request, Action<AudioClip> arrived)
    {
        yield return request;
        if (request.errorKind == AudioLoadError.None) arrived(request.clip);
    }
}
