namespace Tamsora.Engine.Ui;

/// <summary>Chainable settings of buttons.</summary>
public static class ButtonWords
{
    extension<T>(T button) where T : Button
    {
        public T OnClick(Action action) => button.Set(b => b.Clicked += action);

        /// <summary>Usable only while a condition holds, which is asked only when the button is drawn or touched.</summary>
        public T EnabledWhen(Func<bool> condition) => button.Set(b => b.InteractableCondition = condition);
    }
}
