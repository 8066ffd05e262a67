/// <summary>The line's voice, its finish, skipping, and the clearing of older lines when it starts.</summary>
public partial class Dialogue_3DText
{
    private const float ClearingDistance = 1.5f;

    private static readonly List<Dialogue_3DText> othersAlive = [];

    /// <summary>Plays a voice clip for the line; null leaves it to the typing sounds. Also called when a clip arrives late.</summary>
    public void LoadVoice(AudioClip clip)
    {
        AudioSource source = sounds ? sounds.audioSource : null;
        // Without a clip, or without a source to play it, the line types.
        audioVoice = source ? clip : null;
        if (!audioVoice)
        {
            audioPrint = true;
            return;
        }
        source.pitch = 1f;
        source.clip = clip;
        source.Play();
        if (voiceNext && timeFinish != -1f && timeFinish > 0.5f) timeFinish = 0.5f;
        voicePlay = true;
    }

    private void StartVoice()
    {
        audioPrint = true;
        AudioDialogue voiced = sounds ? sounds.GetComponent<AudioDialogue>() : null;
        if (voiced && voiced.personNotVoice) return;
        World root = world;
        AudioClip clip = root ? root.GetVoice(indexString, this) : null;
        // A voiced speaker types only when no clip is there or on its way.
        if (voiced && GlobalGame.LanguageVoice != "" && (clip || (root && root.IsVoiceLoading(indexString)))) audioPrint = false;
        if (!clip) return;
        if (dontVoice) eventDontVoice.Invoke();
        else LoadVoice(clip);
    }

    private void FinishStep()
    {
        timeFinish = Math.Max(0f, timeFinish - Time.deltaTime);
        if (timeFinish > 0f) return;
        if (audioVoice && sounds && sounds.audioSource && sounds.audioSource.isPlaying) return;
        voicePlay = false;
        eventFinishOk = true;
        SpeakerFinish();
        eventFinish.Invoke();
        if (nextText) nextText.SetActive(true);
    }

    /// <summary>Ends the line at once, with its finishing face, its events and its next line; the voice and the look stay.</summary>
    private void Skip()
    {
        if (eventFinishOk && stop) return;
        (eventFinishOk, stop) = (true, true);
        if (speaker) SpeakerFace(emotionFinish);
        eventFinish.Invoke();
        eventFinishPrint.Invoke();
        if (nextText) nextText.SetActive(true);
        Destroy(gameObject);
    }

    /// <summary>
    /// A new line drops the waiting letters of finished lines near it, or of the same speaker. A line of the same speaker still
    /// printing is cut short first: one speaker says one line at a time, so two of hers never float or fill the subtitle box together.
    /// </summary>
    private void ClearOlderLines()
    {
        // A copy: cutting a line short can enable the next one.
        othersAlive.AddRange(alive);
        foreach (Dialogue_3DText other in othersAlive)
        {
            if (other == this || !other) continue;
            bool sameSpeaker = speaker && other.speaker == speaker;
            if (sameSpeaker && !other.stop && other.indexChar > 0 && other.isActiveAndEnabled) other.CutShort();
            if (!other.stop || other.symbolObjects.Count == 0) continue;
            bool near = Vector3.Distance(other.transform.position, transform.position) <= ClearingDistance;
            if (near || sameSpeaker) other.DropLetters(waitingOnly: true);
        }
        othersAlive.Clear();
    }

    /// <summary>Ends the printing and the voice now; the line still finishes, so its events and its next line go on.</summary>
    private void CutShort()
    {
        if (voicePlay && sounds && sounds.audioSource && sounds.audioSource.clip == audioVoice) sounds.audioSource.Stop();
        EndPrinting();
    }
}
