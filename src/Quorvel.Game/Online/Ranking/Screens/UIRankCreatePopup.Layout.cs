/*
 * Lays out the join popup and wires its controls: the flag button to ChangeFlag, the register
 * button and the nickname field to CreateNickname, and the cancel button to the base's close. The
 * readonly fields are filled by the out arguments while the tree is being built.
 */
namespace Quorvel;

public sealed partial class UIRankCreatePopup
{
    private readonly TextInput m_nickname_input;
    private readonly FlagTexture m_FlagTexture;
    private readonly Button m_Create_Collider;

    public UIRankCreatePopup()
    {
        Mount(Ui.Modal(Ui.Popup("rank_join", width: 620, height: 520,
            Ui.Paragraph("Intro", "rank_join_intro", x: 0, y: 146, width: 540, height: 100),
            Ui.CustomButton("Button_flag", ButtonKind.Raised, x: -218, y: 30, width: 112, height: 92, ChangeFlag,
                FlagTexture.Create(0, 0, 72, out m_FlagTexture)),
            Ui.Field("NickNameBG_Input", x: 64, y: 32, width: 420, height: 88, "rank_nickname", maxLength: 20)
                .Expose(out m_nickname_input),
            Ui.Paragraph("Rule", "rank_join_rule", x: 0, y: -62, width: 540, height: 64, style: TextStyles.Small),
            Ui.Button("Button_cancel", ButtonKind.Raised, x: -142, y: -174, width: 264, height: 92, OnClickResume, "rank_later"),
            Ui.Button("Button_create", ButtonKind.Brass, x: 142, y: -174, width: 264, height: 92, CreateNickname, "rank_register")
                .Expose(out m_Create_Collider))));

        m_nickname_input.OnChange = OnChangeInput;
        // Submitting from the field does not go through the register button, so its Interactable
        // state cannot stop an empty name; CreateNickname checks the length itself.
        m_nickname_input.OnSubmit = CreateNickname;
    }
}
