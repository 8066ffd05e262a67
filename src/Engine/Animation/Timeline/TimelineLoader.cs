/*
 * Reads timeline JSON into a plain data object, then has the TimelineAsset constructor prepare and
 * check it.
 */
using Engine.Content;

namespace Engine;

internal sealed class TimelineLoader : AssetLoader<TimelineAsset>
{
    public override string[] extensions { get; } = [".timeline.json"];

    public override TimelineAsset Load(AssetFile file)
    {
        TimelineData data = file.ReadJson<TimelineData>();
        return new TimelineAsset(data.tracks, data.duration);
    }

    private sealed class TimelineData
    {
        /// <summary>
        /// Left null, the longest track's end is used, or 0 without tracks.
        /// </summary>
        public float? duration = null;
        public TimelineTrack[] tracks = [];
    }
}
