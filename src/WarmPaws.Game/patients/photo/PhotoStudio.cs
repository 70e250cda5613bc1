/*
 * Runs as a state machine on the frame callbacks. MakePhoto puts requests in a static queue and
 * switches the studio's node on; OnFrame and OnLateFrame then carry the request at the head from
 * state to state, and its callback receives the picture, or null on failure. The head stays queued
 * until CleanUp takes it out, so each step finds the same request with Peek. Once the queue is
 * empty, the node switches itself off until the next call. OnStart has to run before MakePhoto,
 * because it sets the instance.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>
/// Takes the patients' portraits and postcards, one request at a time over five frames: the set is switched on, the
/// patient is posed in it, the camera takes the pose of an anchor on its body, and the settled scene is rendered.
/// </summary>
public sealed partial class PhotoStudio : Component
{
    public enum State
    {
        wait,
        prepare,
        ready,
        set,
        go,
        photo,
        remove,
    }

    private static readonly Queue<PendingPhoto> pending = new();

    public static PhotoStudio? instance { get; private set; }

    public static State state { get; private set; }

    /// <summary>Renders only on demand; its node stays off.</summary>
    public required Camera photoCam { get; init; }

    public IReadOnlyList<AnimalPhotoSetup> setupInfos { get; init; } = [];

    public static int pendingCount => pending.Count;

    /// <summary>Queues a photo. A test callback queues one more of every postcard set first.</summary>
    public static void MakePhoto(
        AnimalData _animal,
        AnimalPhotoType _type,
        PhotoDelegate? _callback,
        PhotoDelegate? _callbackPostCardTest)
    {
        // Failures found in this method answer with null before it returns, while a queued request
        // is answered in a later frame.
        if (instance is null)
        {
            Log.Error("PhotoStudio.MakePhoto: no studio in the scene");
            _callback?.Invoke(_animal, null);
            return;
        }

        if (_callbackPostCardTest is not null && instance.GetSetup(AnimalPhotoType.postcard) is { } postcards)
        {
            foreach (var set in postcards.photoSets)
            {
                pending.Enqueue(new PendingPhoto(postcards, _animal, set, _callbackPostCardTest));
            }
        }

        // The pattern turns away a missing setup and one without sets alike, so the random pick
        // below has at least one set to choose from.
        if (instance.GetSetup(_type) is not { photoSets.Count: > 0 } setup)
        {
            Log.Error($"PhotoStudio.MakePhoto: no setup for {_type}");
            _callback?.Invoke(_animal, null);
            return;
        }

        pending.Enqueue(new PendingPhoto(setup, _animal, Chance.Pick(setup.photoSets), _callback));
        instance.Node.Active = true;
    }

    /// <summary>
    /// The first setup of the type wins, so a second one of the same type in setupInfos is not
    /// reached; null when there is none.
    /// </summary>
    public AnimalPhotoSetup? GetSetup(AnimalPhotoType _type)
    {
        foreach (var setup in setupInfos)
        {
            if (setup.type == _type)
            {
                return setup;
            }
        }

        return null;
    }

    protected override void OnStart()
    {
        instance = this;
        state = State.wait;
        photoCam.Node.Active = false;
        foreach (var setup in setupInfos)
        {
            foreach (var set in setup.photoSets)
            {
                set.SetActive(false);
            }
        }
    }

    protected override void OnFrame()
    {
        // Cleaning up comes first and leaves the state at wait, so a following request is prepared
        // in this same frame: the fifth frame of one photo is the first of the next.
        if (state == State.remove)
        {
            CleanUp();
        }

        if (pending.Count == 0)
        {
            state = State.wait;
            Node.Active = false;
            return;
        }

        var request = pending.Peek();
        switch (state)
        {
            case State.wait:
                Prepare(request);
                break;
            case State.ready:
                Pose(request);
                break;
            // This frame moves from set to go here and from go to photo in OnLateFrame. The shot
            // follows in the late step of the next frame, which leaves the animation posed one
            // frame earlier time to take effect.
            case State.set:
                state = State.go;
                break;
        }
    }

    protected override void OnLateFrame()
    {
        if (state == State.go)
        {
            state = State.photo;
            return;
        }

        if (state == State.photo && pending.Count > 0)
        {
            Shoot(pending.Peek());
        }
    }

    private static void Prepare(PendingPhoto _request)
    {
        _request.set.SetActive(true);
        _request.animal.Node.SetParent(_request.set.animalPosition);
        _request.animal.Node.ResetLocalPose();

        // Workers make the patient's meshes while it is posed, or the photo's frame would make them itself.
        Camera.PrepareCapture(_request.animal.Node);
        state = State.ready;
    }

    private void Pose(PendingPhoto _request)
    {
        var target = FindCamTarget(_request.animal, _request.set.camPosition);
        // Without an anchor there is nothing to aim at: the callback gets null, and remove skips
        // the shot but still lets the next frame hide the set and drop the request.
        if (target is null)
        {
            var name = _request.animal.animalName;
            Log.Error($"AnimalPhotographer.MakePhoto - no cam position photoPositionPortrait in animal {name}");
            _request.callback?.Invoke(_request.animal, null);
            state = State.remove;
            return;
        }

        // A set with an empty animatorState leaves the patient's animation as it is.
        if (_request.animal.Node.GetBelow<Animator>() is { } animator && _request.set.animatorState.Length > 0)
        {
            animator.SetInt("state", -1);
            animator.Play(_request.set.animatorState);
        }

        target.Apply(photoCam);
        // Written after Apply so that the set's own value has the last word; zero or less keeps
        // what the camera has.
        if (_request.set.fieldOfView > 0)
        {
            photoCam.FieldOfView = _request.set.fieldOfView;
        }

        state = State.set;
    }

    // The body anchors hold the pose; an animal without them may carry it on a node named after the kind.
    private static CameraTarget? FindCamTarget(AnimalData _animal, AnimalObjectType _kind) =>
        _animal.animalObjects?.GetObjectComponent<CameraTarget>(_kind)
        ?? _animal.Node.Find(_kind.ToString())?.Get<CameraTarget>();

    private void Shoot(PendingPhoto _request)
    {
        var setup = _request.setupInfo;
        // One camera serves all requests, so aspect and background are written anew before each
        // capture.
        photoCam.FixedAspect = setup.aspect;
        photoCam.Background = _request.set.backgroundColor;
        var photo = photoCam.Capture(setup.photoWidth, setup.photoHeight);
        // The state moves on before the callback runs. A callback that calls MakePhoto therefore
        // only adds behind this request, which is still the head that CleanUp removes.
        state = State.remove;
        _request.callback?.Invoke(_request.animal, photo);
    }

    private void CleanUp()
    {
        if (pending.Count > 0)
        {
            pending.Dequeue().set.SetActive(false);
        }

        photoCam.Node.Active = false;
        state = State.wait;
    }
}
