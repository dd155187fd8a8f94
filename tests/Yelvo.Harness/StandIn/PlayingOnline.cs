using Yelvo.Platform.Text;

namespace Yelvo.Harness.StandIn;

public static class PlayingOnline
{
    extension(TestGame game)
    {
        /// <summary>Lets every request end, and those that their replies lead to.</summary>
        public TestGame FinishRequests() => game.FinishBackgroundWork().FinishBackgroundWork();

        /// <summary>Replaces what the field of this name holds.</summary>
        public TestGame Enter(string field, string text)
        {
            ((TextField)game.Reach(field)).Text = "";
            return game.Tap(field).Type(text);
        }

        public TestGame FillInNewAccount(string email, string password, string code = "") => game
            .Enter("Your email", email).Enter("Your email again", email)
            .Enter("Choose a password", password).Enter("The password again", password)
            .Enter("Friend Code (optional)", code);

        /// <summary>Starts an operation of a client, and plays until it reports.</summary>
        public T Await<T>(Action<Action<T>> operation)
        {
            List<T> results = [];
            operation(results.Add);
            game.FinishRequests().WaitUntil(() => results.Count > 0, what: "a result");
            return results.Single();
        }
    }
}
