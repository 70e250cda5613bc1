namespace WarmPaws.Rules.Patients;

/// <summary>Where the patient goes between its steps, and how its skin and symptom meshes show its disease.</summary>
public partial class AnimalData
{
    /// <summary>Teleports the patient to its box, or without one to a free reception.</summary>
    public void TeleportToBox(Action<bool>? _callback, bool _setIfNull)
    {
        if (box is null && _setIfNull)
        {
            box = FindEmpty(RoomType.box, true) as AnimalBox;
        }

        var target = box ?? FindEmpty(RoomType.reception, true);
        Facility.TeleportTo(target, this, _callback);
    }

    /// <summary>Puts the patient back where it stays, without a teleport.</summary>
    public void BackToBox()
    {
        if (box is null && currentRoom is { roomType: RoomType.reception })
        {
            return;
        }

        var reception = box is null ? FindEmpty(RoomType.reception, false) : null;
        if (reception is not null)
        {
            reception.SetAnimal(this, false);
            mover?.SetMinigame(-1);
            return;
        }

        box ??= FindEmpty(RoomType.box, true) as AnimalBox;
        box?.SetAnimal(this, false);
        mover?.SetMinigame(-1);
    }

    public void LeaveMinigameState(bool _gotoBox)
    {
        if (_gotoBox)
        {
            BackToBox();
            return;
        }

        mover?.SetMinigame(-1);
    }

    /// <summary>The skin of the current symptoms, and each symptom mesh exactly while its symptom shows.</summary>
    public void UpdateSymptoms()
    {
        if (mainRenderer is not null && AnimalFactory.GetMaterial(type, variation, symptoms) is { } material)
        {
            mainRenderer.Material = material;
        }

        foreach (var extension in extensions)
        {
            extension.Node.Active = symptoms.Contains(extension.type) && LiesOnSickPart(extension);
        }
    }

    /// <summary>Shows the skin of that one symptom. False, and nothing changed, when it has none.</summary>
    public bool SetSymptomMaterial(Symptom _symptom)
    {
        if (mainRenderer is null || AnimalFactory.GetMaterial(type, variation, _symptom) is not { } material)
        {
            return false;
        }

        mainRenderer.Material = material;
        return true;
    }

    public void SetExtensionActive(Symptom _symptom, bool _active)
    {
        foreach (var extension in extensions)
        {
            if (extension.type == _symptom)
            {
                extension.Node.Active = _active && LiesOnSickPart(extension);
            }
        }
    }

    // A mark that either leg may carry shows on the leg that the disease examines, where its treatment goes.
    private bool LiesOnSickPart(AnimalExtension _extension) => _extension.position == AnimalObjectPosition.undef
        || (Diseases.GetDisease(disease)?.Examines(_extension.position) ?? false);

    private Room? FindEmpty(RoomType _type, bool _warning) =>
        Facility.FindFirstRoomOfType(_type, family, RoomSearchParameter.onlyEmpty, _warning);
}
