/*
 * Turns a clip's JSON into an AnimationClip by way of plain data classes, leaving the checks to
 * the constructors of the curves and the clip.
 */
using Engine.Content;

namespace Engine;

internal sealed class AnimationClipLoader : AssetLoader<AnimationClip>
{
    public override string[] extensions { get; } = [".clip.json"];

    public override AnimationClip Load(AssetFile file)
    {
        ClipData data = file.ReadJson<ClipData>();
        var curves = new AnimationCurve[data.curves.Length];
        for (int i = 0; i < curves.Length; i++)
        {
            CurveData curve = data.curves[i];
            // Throws if the property is unknown or the keys do not fit it, so one bad curve fails
            // the whole clip.
            curves[i] = new AnimationCurve(
                curve.path, TypeCatalog.Find(curve.type, typeof(Object)), curve.property, curve.keys, curve.interpolation);
        }
        return new AnimationClip(data.name, curves, data.events, data.length) { frameRate = data.frameRate, isLooping = data.loop };
    }

    private sealed class ClipData
    {
        public string name = "";
        /// <summary>
        /// Null ends the clip at its last key or event; a given length must reach every event.
        /// </summary>
        public float? length = null;
        public float frameRate = AnimationClip.DefaultFrameRate;
        public bool loop = false;
        public CurveData[] curves = [];
        public AnimationEvent[] events = [];
    }

    private sealed class CurveData
    {
        public string path = "";
        public string type = nameof(Transform);
        public string property = "";
        public KeyInterpolation interpolation = KeyInterpolation.Linear;
        /// <summary>
        /// For localEulerAngles, [0.5, 0, 90, 0] means 90 degrees about y at 0.5 s.
        /// </summary>
        public float[][] keys = [];
    }
}
