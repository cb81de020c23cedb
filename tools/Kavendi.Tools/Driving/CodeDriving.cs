namespace Kavendi.Tools;

public static class CodeDriving
{
    extension(GameDriver game)
    {
        public void OpenCodeScreen()
        {
            game.Tap("MainScreen/Settings");
            game.Tap("SettingsPanel/Codes");
        }

        /// <summary>Types a code over whatever the field holds, redeems it, and returns the result line.</summary>
        public string Redeem(string code)
        {
            game.Tap("CodeScreen/Code", pause: 0);
            game.Type(code);
            game.Tap("CodeScreen/Redeem");
            return game.TextOf("CodeScreen/Result");
        }
    }
}
