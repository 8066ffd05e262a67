/// <summary>The booth camera: four presets, an extra offset and a rotation eased along one curve, and a slight pointer parallax.</summary>
public partial class MakeManeken_Main
{
    /// <summary>
    /// The index is the number passed to RepositionCamera; each entry pairs a local position with
    /// its field of view.
    /// </summary>
    private static readonly (Vector3 position, float fov)[] Presets =
    [
        (new(0f, 1.5f, 12f), 30f), (new(0f, 1.45f, 10f), 20f), (new(1.45f, 1.45f, 10f), 20f), (new(0f, 1.1f, 12f), 30f),
    ];

    private static readonly Vector3 TapeOffset = new(0f, 2f, 0f), TapeRotation = new(25f, 180f, 0f), FrontRotation = new(0f, 180f, 0f);

    public Camera cameraMain;
    public int positionCamera;
    public Vector3 positionCameraWas, positionCameraNeed;
    public float FOVCameraWas, FOVCameraNeed = 30f, timeCameraAnimation;
    public Vector3 positionCameraAdd, positionCameraAddWas, positionCameraAddNeed;
    public float timeAnimationCameraPositionAdd;
    public Vector3 cameraRotation, cameraRotationWas, cameraRotationNeed;
    public float timeRotationCamera;
    public Vector3 positionMouse, positionMouseNeed;
    public Curve animationCameraMove;

    public Camera cameraMainPublic => cameraMain;

    /// <summary>
    /// The move starts from where the camera is now, not from the old preset, so a call in the
    /// middle of another move causes no jump.
    /// </summary>
    public void RepositionCamera(int p)
    {
        positionCameraWas = cameraMain.transform.localPosition;
        FOVCameraWas = cameraMain.fieldOfView;
        timeCameraAnimation = 0f;
        positionCamera = p == positionCamera ? 0 : p;
        // A number without a preset keeps the earlier target, and the move runs again toward it.
        if (p < 0 || p >= Presets.Length) return;
        (positionCameraNeed, FOVCameraNeed) = Presets[p];
    }

    /// <summary>
    /// The current offset becomes the start and the clock returns to zero; UpdateCamera does the
    /// easing. CameraRotation works the same way.
    /// </summary>
    public void CameraPositionAdd(float x, float y, float z) =>
        (positionCameraAddWas, positionCameraAddNeed, timeAnimationCameraPositionAdd) = (positionCameraAdd, new Vector3(x, y, z), 0f);

    public void CameraRotation(float x, float y, float z) =>
        (cameraRotationWas, cameraRotationNeed, timeRotationCamera) = (cameraRotation, new Vector3(x, y, z), 0f);

    public void LookTape(bool x)
    {
        lookTape = x;
        if (!x)
        {
            CameraPositionAdd(0f, 0f, 0f);
            CameraRotation(FrontRotation.X, FrontRotation.Y, FrontRotation.Z);
            return;
        }
        CameraPositionAdd(TapeOffset.X, TapeOffset.Y, TapeOffset.Z);
        CameraRotation(TapeRotation.X, TapeRotation.Y, TapeRotation.Z);
        // Presets 1 and 2 are the close views with a field of view of 20, so looking at the tape
        // first returns to the wide preset 0. Preset 3 is already wide and stays.
        if (positionCamera is 1 or 2) RepositionCamera(0);
        // UpdateCamera does not refresh this value while lookTape is set, so the zero holds and
        // the parallax eases back to the centre.
        positionMouseNeed = Vector3.Zero;
    }

    private void UpdateCamera()
    {
        if (Ease.Advance(ref timeAnimationCameraPositionAdd, 2f))
            positionCameraAdd = Vector3.Lerp(positionCameraAddWas, positionCameraAddNeed, Ease.Along(animationCameraMove, timeAnimationCameraPositionAdd));
        // The angles are blended one by one. Between FrontRotation and TapeRotation only X
        // changes, from 0 to 25, but a pair such as 350 and 10 would turn the long way round.
        if (Ease.Advance(ref timeRotationCamera, 2f))
            cameraRotation = Vector3.Lerp(cameraRotationWas, cameraRotationNeed, Ease.Along(animationCameraMove, timeRotationCamera));
        Transform view = cameraMain.transform;
        view.localRotation = Quaternion.Euler(cameraRotation);
        // The target is rebuilt each frame, so a running move still ends on the right spot when
        // the offset or the parallax changes on the way.
        Vector3 target = positionCameraNeed + positionCameraAdd + positionMouse;
        if (Ease.Advance(ref timeCameraAnimation, 3f))
        {
            float s = Ease.Along(animationCameraMove, timeCameraAnimation);
            view.localPosition = Vector3.Lerp(positionCameraWas, target, s);
            cameraMain.fieldOfView = Mathf.Lerp(FOVCameraWas, FOVCameraNeed, s);
            if (audioWindCamera) audioWindCamera.volume = animationVolumeWind?.Evaluate(timeCameraAnimation) ?? 0f;
        }
        else view.localPosition = Ease.Approach(view.localPosition, target, 25f);
        // The lean is updated after the target was built, so it shows in the next frame. Its sign
        // is turned here, not in Parallax.
        positionMouse = Ease.Approach(positionMouse, -positionMouseNeed, 10f);
        if (!lookTape) positionMouseNeed = Parallax(PointerNow(), Screen.width, Screen.height);
    }

    /// <summary>On the phone there is no pointer between touches: the view then rests on the centre.</summary>
    private static Vector2 PointerNow() =>
        Application.platform == PlatformProfile.Phone && Input.touches.Length == 0
            ? new Vector2(float.NaN, float.NaN)
            : MobileInput.mousePosition;

    /// <summary>The view's lean toward the pointer, from the screen centre; a pointer that is not a number leans nowhere.</summary>
    public static Vector3 Parallax(Vector2 pointer, float width, float height)
    {
        // On a screen 1920 wide, a pointer at the right edge gives (1920 - 960) / 3000 = 0.32.
        // Beyond the edge the clamp keeps that value, and an unusable coordinate becomes the
        // centre and gives 0.
        float x = Usable(pointer.X) ? Mathf.Clamp(pointer.X, 0f, width) : width / 2f;
        float y = Usable(pointer.Y) ? Mathf.Clamp(pointer.Y, 0f, height) : height / 2f;
        return new Vector3((x - width / 2f) / 3000f, (y - height / 2f) / 3000f, 0f);
    }

    /// <summary>
    /// NaN and infinity fail the first test. Finite values beyond 100000 are refused as well, so
    /// they centre the view instead of being clamped to an edge.
    /// </summary>
    private static bool Usable(float coordinate) => float.IsFinite(coordinate) && MathF.Abs(coordinate) <= 100000f;
}
