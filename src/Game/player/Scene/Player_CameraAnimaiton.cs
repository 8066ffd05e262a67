/// <summary>Starts a looping sway of the player's view: pitch and yaw in degrees over the times 0 to 1.</summary>
public class Player_CameraAnimaiton : Behaviour
{
    public Curve animationY = new(), animationX = new();
    public float speed = 1f;

    public void AnimationPlay()
    {
        PlayerMove player = PlayerScene.Registered;
        if (player) player.AnimationCameraPlay(animationY, animationX, speed);
    }
}
