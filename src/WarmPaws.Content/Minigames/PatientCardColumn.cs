using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames;

/// <summary>
/// Who the patient is, as the clipboard and the report both show it: its portrait in a frame, its name and kind, and
/// its age beside its sex. The diagnosis stands elsewhere on each sheet, so its label is handed in.
/// </summary>
internal static class PatientCardColumn
{
    private const float PortraitMargin = 16;

    public static UiNode Build(string name, float portraitSide, Label diagnosis, out PatientCard card)
    {
        var column = Ui.Column(name, 8).Holding(
            Ui.Well("Frame", portraitSide, portraitSide).Holding(
                Ui.Picture("Portrait", null, portraitSide - PortraitMargin, portraitSide - PortraitMargin)
                    .Docked(Anchor.Center)
                    .Exposing(out Image portrait)),
            Ui.Heading(string.Empty, 34).Sized(240, 46).Exposing(out Label title),
            Ui.Body(string.Empty, 24).Sized(240, 34).Exposing(out Label type),
            Ui.Row("AgeAndSex", 12).Holding(
                Ui.Body(string.Empty, 24).Sized(110, 34).Exposing(out Label age),
                Ui.Body(string.Empty, 24).Sized(110, 34).Exposing(out Label gender)));
        card = new PatientCard
        {
            icon = portrait,
            txtName = title,
            txtType = type,
            txtAge = age,
            txtGender = gender,
            txtDiagnosis = diagnosis,
        };
        return column;
    }
}
