/*
 * Offers the orbiting camera's controls as static calls, so callers need no instance. Init belongs
 * to the object that Game.InitGlobals registers.
 */
namespace WarmPaws.Rules.World;

public class CamOrbit : IGlobal
{
    public static void SetCenter(CamOrbitInfo _info, Quaternion _rot, Camera _cam)
    {
    }

    public static void ReleaseCam(bool _keepCurrentPosition)
    {
    }

    /// <summary>
    /// Takes differences to add, whereas SetRot takes the angles themselves.
    /// </summary>
    public static void AddRot(float _rotDiffH, float _rotDiffV)
    {
    }

    public static void SetRot(float _rotH, float _rotV)
    {
    }

    public static void LerpToTarget(MovePosition _posTarget, float _progress)
    {
    }

    public static void FreezeLerpStart()
    {
    }

    public override void Init()
    {
    }
}
