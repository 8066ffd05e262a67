/// <summary>The chase camera's physics step: follow with shake, the victory spin, the let-go at the end, and the boss road's heading limit.</summary>
public partial class CarSpace_Player
{
    /// <summary>
    /// The heading limit is in degrees to either side; the volume is the floor to which the
    /// engine's maxSound sinks on the boss road.
    /// </summary>
    public const float BossHeadingLimit = 45f, BossEngineVolume = 0.35f;

    protected override void FixedUpdate()
    {
        float step = Time.fixedDeltaTime, dt = Time.deltaTime;
        // A shake of 1 dies out in about 0.7 s.
        snakeCamera = MathF.Max(0f, snakeCamera - 1.5f * step);
        Vector3 shake = GlobalAM.Vector3Random(-snakeCamera, snakeCamera);
        // The share of the gap closed in this step. When speedCameraLerp falls to 0 the camera
        // stands still.
        float follow = Mathf.Clamp01(step * 10f * speedCameraLerp);
        if (carController.destroyed)
        {
            // Over a wreck the camera aims 1 m higher and levels out, without following the
            // tumbling car's rotation.
            cameraT.position = Vector3.Lerp(cameraT.position, car.position + Vector3.UnitY + shake, follow);
            cameraT.rotation = Quaternion.Slerp(cameraT.rotation, Quaternion.Identity, Mathf.Clamp01(step * 3f));
        }
        else
        {
            cameraT.position = Vector3.Lerp(cameraT.position, car.position + shake, follow);
            TurnCamera(step, dt);
        }
        // positionLast trails the camera, so the gap between them grows with speed and serves as a
        // smoothed speed measure.
        speedCamera = Mathf.Lerp(speedCamera, Vector3.Distance(positionLast, cameraT.position), Mathf.Clamp01(step * 5f));
        positionLast = Vector3.Lerp(positionLast, cameraT.position, Mathf.Clamp01(step * 10f));
        if (boss) HoldBossHeading(step);
    }

    private void TurnCamera(float step, float dt)
    {
        if (timeAnimationCamera > 0f)
        {
            speedCameraLerp = Mathf.Lerp(speedCameraLerp, 30f, Mathf.Clamp01(step * 0.1f));
            // The timer falls from 1 to 0 at 0.1 per second, so the added angle runs from 360
            // degrees to 0: one turn round the car in 10 s, ending behind it.
            Quaternion spun = Quaternion.AngleAxis(timeAnimationCamera * 360f, Vector3.UnitY) * car.rotation;
            cameraT.rotation = Quaternion.Slerp(cameraT.rotation, spun, Mathf.Clamp01(step * 3f * speedCameraLerp));
            timeAnimationCamera = MathF.Max(0f, timeAnimationCamera - 0.1f * step);
            return;
        }
        // After finishEnd the factor drops from 1 to 0 in about 3 s, and the car drives away from
        // the halted camera. Otherwise it eases back to 1, also from the high value the spin left.
        speedCameraLerp = finishEnd ? MathF.Max(0f, speedCameraLerp - 0.35f * dt) : Mathf.Lerp(speedCameraLerp, 1f, Mathf.Clamp01(step));
        // On the boss road the view stays straight ahead while the car swerves.
        Quaternion aim = boss ? Quaternion.Identity : car.rotation;
        cameraT.rotation = Quaternion.Slerp(cameraT.rotation, aim, Mathf.Clamp01(step * 3f * speedCameraLerp));
    }

    /// <summary>On the boss road the car never heads more than 45 degrees off straight ahead, and straightens when not steered.</summary>
    private void HoldBossHeading(float step)
    {
        // The yaw is read as 0 to 360, so left turns are large numbers: 60 degrees left reads as
        // 300 and is set to 315, while 350 is left alone.
        float yaw = car.eulerAngles.Y;
        if (yaw > BossHeadingLimit && yaw <= 180f) car.rotation = Quaternion.Euler(0f, BossHeadingLimit, 0f);
        else if (yaw > 180f && yaw < 360f - BossHeadingLimit) car.rotation = Quaternion.Euler(0f, 360f - BossHeadingLimit, 0f);
        carController.maxSound = MathF.Max(BossEngineVolume, carController.maxSound - step);
        // inputDownSide comes from SteerFromInput in the frame update.
        if (!inputDownSide) car.rotation = Quaternion.Slerp(car.rotation, Quaternion.Identity, Mathf.Clamp01(step * 20f));
    }
}
