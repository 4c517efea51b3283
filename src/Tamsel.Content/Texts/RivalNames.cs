namespace Tamsel.Content;

/// <summary>What the rival bots are called: short enough to float over a runner's head.</summary>
public static class RivalNames
{
    /// <summary>One name to a line.</summary>
    public static string Text => string.Join(
        '\n',
        "Acorn", "Bamboozle", "Beanie", "Biscuit", "Bouncy Bo", "Bobbin", "Bramble", "Buttons", "Cartwheel", "Cashew",
        "Chirp", "Clover", "Cocoa Jo", "Comet Kid", "Crumpet", "Dandelion", "Dizzy Dot", "Doodle", "Dumpling", "Fidget",
        "Fig Jam", "Fizzle", "Flapjack", "Gumdrop", "Hazel", "Hiccup", "Hopscotch", "Inkblot", "Jitterbug", "Juniper",
        "Kazoo", "Kiwi Kick", "Lentil", "Lucky Lou", "Mango", "Marbles", "Minty", "Mittens", "Mochi", "Muffin",
        "Nifty Ned", "Noodle", "Nutmeg", "Olive", "Pancake", "Peapod", "Pickle", "Pinwheel", "Popcorn", "Pretzel",
        "Puddles", "Quibble", "Radish", "Ripple", "Scoots", "Sneakers", "Sprinkle", "Sunny Sam", "Tadpole", "Tiptoe",
        "Toffee", "Turnip", "Twiglet", "Velvet", "Waffles", "Whisk", "Wobble", "Yo-Yo", "Zigzag", "Zippy Zoe");
}
