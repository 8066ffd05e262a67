/*
 * Turns a JSON file into an AnimatorController by way of a plain data class.
 */
using Engine.Content;

namespace Engine;

internal sealed class AnimatorControllerLoader : AssetLoader<AnimatorController>
{
    public override string[] extensions { get; } = [".controller.json"];

    public override AnimatorController Load(AssetFile file)
    {
        ControllerData data = file.ReadJson<ControllerData>();
        // This constructor links the names, so an unknown state or parameter throws during the
        // load.
        return new AnimatorController(data.parameters, data.layers);
    }

    private sealed class ControllerData
    {
        public AnimatorParameter[] parameters = [];
        public AnimatorLayer[] layers = [];
    }
}
