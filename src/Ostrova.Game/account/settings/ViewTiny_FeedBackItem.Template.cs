/*
 * Lays out the feedback dialog, with the message and contact fields above the cancel and submit
 * buttons, and fills the fields that OnCreated and Submit use.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_FeedBackItem
{
    [Template("View/VTiny/ViewTiny_FeedBackItem")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 580,
            Kit.Title("_FeedBack"),
            null,
            Kit.Column(
                    Kit.Field(out m_reqFeedBackText, "_InputYourFeedBack", lines: 8)
                        .Named("Message")
                        .Do<TextInput>(input =>
                        {
                            // With the limit of 60 on the contact field, this bounds the text that
                            // Submit sends.
                            input.CharacterLimit = 280;
                            // Both are aligned to the top, so the hint stands where the typed text
                            // begins.
                            input.Label.VerticalAlign = input.Placeholder!.VerticalAlign = TextVerticalAlign.Top;
                        }),
                    Kit.Line(Side.Left, Kit.Caption("_FeedBack_Contact")),
                    Kit.Field(out m_Postbox, "_YourConnection")
                        .Named("Contact")
                        .Do<TextInput>(input => input.CharacterLimit = 60)
                )
                .Above()
                .As(out inputDeath),
            Kit.Row(Kit.SecondaryButton("_Btn_Cancel", out m_btnback), Kit.PrimaryButton("_Submit", out m_btnrefer))
        );
}
