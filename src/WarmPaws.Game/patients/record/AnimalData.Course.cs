namespace WarmPaws.Rules.Patients;

/// <summary>
/// The phase machine: one step of the course is completed at a time, and the discharge always comes last.
/// </summary>
public partial class AnimalData
{
    private const float editorWait = 1;

    /// <summary>The patient the private helper looks after, or -1.</summary>
    public static int privateHelperAnimalID => Helpers.helperAnimalID;

    private bool isPrivateHelpersAnimal => privateHelperAnimalID >= 0 && privateHelperAnimalID == id;

    /// <summary>Completes the pending step. Always answers true.</summary>
    public bool OnTherapy(bool _byHelper)
    {
        if (nextTherapy == TherapyID.undef)
        {
            return true;
        }

        ReportStep(Diseases.GetType(nextTherapy));
        if (nextTherapy == TherapyID.report)
        {
            ReachDischarge();
        }
        else if (!TakeNextStep())
        {
            return true;
        }

        SetSymptomsOfPhase();
        BeginStep();
        ActionButtons.UpdateButtons(true);
        return true;
    }

    /// <summary>A minigame starts or ends. Answers whether the patient took its result.</summary>
    public bool OnMinigame(TherapyID _therapy, bool _finished, bool _success, int _animatorMinigame)
    {
        mover?.SetMinigame(_finished ? -1 : _animatorMinigame);
        if (_success && nextTherapy == TherapyID.report)
        {
            Lexicon.UnlockID(Diseases.GetDisease(disease)?.lexiconID ?? string.Empty, false);
        }

        if (_success && _therapy == TherapyID.report && _finished)
        {
            // A referral: the room for the real next step is missing, so the patient goes straight to its report.
            nextTherapy = TherapyID.report;
        }

        if (!_finished)
        {
            return true;
        }

        if (_success && (_therapy == nextTherapy || _therapy == TherapyID.discharge))
        {
            OnTherapy(false);
            return true;
        }

        UpdateSymptoms();
        return false;
    }

    /// <summary>The room's therapy button: starts the next step, or sends a waiting patient to its box.</summary>
    public void OnTherapyButton()
    {
        if (Diseases.GetType(nextTherapy) != TherapyType.wait)
        {
            MinigameManager.StartMinigame(Facility.IsNextTherapyPossibile(this) ? nextTherapy : TherapyID.report);
            return;
        }

        if (Diseases.GetTherapyRecord(nextTherapy) is { } wait && !wait.CheckRoom(currentRoom))
        {
            TeleportToBox(null, true);
        }
    }

    /// <summary>The private helper may do the next step now.</summary>
    public bool IsHelperTherapyPossible() =>
        isPrivateHelpersAnimal
        && nextTherapy != TherapyID.report
        && nextTherapy != TherapyID.discharge
        && Facility.IsTherapyPossibile(nextTherapy, family);

    private void ReachDischarge()
    {
        if (healed)
        {
            saveData.diseasePhase++;
        }

        nextTherapy = TherapyID.discharge;
    }

    // False when the course holds an empty step, after which nothing else changes.
    private bool TakeNextStep()
    {
        saveData.diseasePhase++;
        if (Diseases.GetTherapy(disease, diseasePhase) is not { } step)
        {
            nextTherapy = TherapyID.discharge;
            return true;
        }

        nextTherapy = step.id;
        if (nextTherapy == TherapyID.report)
        {
            saveData.healed = true;
        }

        if (nextTherapy == TherapyID.undef)
        {
            ActionButtons.UpdateButtons(true);
            return false;
        }

        return true;
    }

    private void BeginStep()
    {
        if (Diseases.GetTherapyRecord(nextTherapy) is { type: TherapyType.wait } wait)
        {
            saveData.statusWait = Game.editorMode && Diseases.skipWaitInEditor ? editorWait : wait.duration;
            return;
        }

        if (IsHelperTherapyPossible())
        {
            OnTherapy(false);
            return;
        }

        currentRoom?.indicator?.SetTherapy(Diseases.GetType(nextTherapy));
    }

    // Medication and every later kind count as a treatment too.
    private void ReportStep(TherapyType _kind)
    {
        QuestSystem.OnAction(ActionType.therapy, type, disease, _kind);
        if (_kind >= TherapyType.medication)
        {
            QuestSystem.OnAction(ActionType.treatment, this);
        }
    }
}
