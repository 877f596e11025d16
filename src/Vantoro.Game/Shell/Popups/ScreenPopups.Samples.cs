/*
 * Queues eight sample popups, which then appear one after another as each is answered. They cover
 * both button sets, a missing header, a missing body, and long texts with and without an icon. The
 * popup screen must be enabled first, since Instance throws otherwise.
 */
namespace Vantoro.Game;

public sealed partial class ScreenPopups
{
    /// <summary>A development aid: queues a popup of every shape, to look at.</summary>
    public static void TestPopups()
    {
        const string title = "Some Title";
        const string question = "This is a confirmation Panel";
        const string information = "This is an info Panel";
        Picture? icon = World.Instance.Resources.Load<Picture>("Icons/Notifications/AchievementGlobal");

        Instance.QueuePopUpConfirm(title, question, yes: null, no: null);
        Instance.QueuePopUpInfo(title, information);
        Instance.QueuePopUpInfo(null, "Info Panel With no Header");
        Instance.QueuePopUpInfo("Info Panel With no Body");
        foreach (Picture? picture in (Picture?[])[null, icon])
        {
            Instance.QueuePopUpConfirm(title, Repeated(question), yes: null, no: null, icon: picture);
            Instance.QueuePopUpInfo(title, Repeated(information), icon: picture);
        }

        // Forty copies make a long text to try the height limit and scrolling: the 21 characters
        // of the information sentence become 918 with the separators.
        static string Repeated(string sentence) => string.Join(". ", Enumerable.Repeat(sentence, 40));
    }
}
