namespace Lull.Game.Toys.Pop.PopIt;

/// <summary>The five boards, in the order of their buttons.</summary>
public static class Boards
{
    // csharpier-ignore
    public static readonly PopBoard[] All =
    [
        new PopBoard("Rainbow", "M-320-530H320Q445-530 445-405V405Q445 530 320 530H-320Q-445 530-445 405V-405Q-445-530-320-530Z", new(164, 172), 66,
        [
            (Palette.Rose,  "o o o o o"),
            (Palette.Peach, "o o o o o"),
            (Palette.Sun,   "o o o o o"),
            (Palette.Mint,  "o o o o o"),
            (Palette.Sky,   "o o o o o"),
            (Palette.Lilac, "o o o o o"),
        ]),
        new PopBoard("Heart", "M0-400C-60-480-150-510-240-510C-390-510-490-390-490-220C-490 50-250 290-55 460Q0 505 55 460C250 290 490 50 490-220C490-390 390-510 240-510C150-510 60-480 0-400Z", new(148, 144), 59,
        [
            (Color.Hex(0xffb3c4),  "o o     o o"),
            (Color.Hex(0xff9fb6), "o o o o o o"),
            (Color.Hex(0xff8aa6),  "o o o o o"),
            (Color.Hex(0xff7696),   "o o o o"),
            (Color.Hex(0xf5678d),    "o o o"),
            (Color.Hex(0xe85a88),      "o"),
        ]),
        new PopBoard("Lagoon", "M0-490A490 490 0 0 1 0 490A490 490 0 0 1 0-490Z", new(150, 144), 60,
        [
            (Color.Hex(0x9be8c8),    "o o o"),
            (Color.Hex(0x76dcc8),  "o o o o o"),
            (Color.Hex(0x5fd0dc), "o o o o o o"),
            (Color.Hex(0x5cbfee), "o o o o o o"),
            (Color.Hex(0x66a8f2),  "o o o o o"),
            (Color.Hex(0x7a94f0),    "o o o"),
        ]),
        new PopBoard("Egg", "M0-540C235-540 445-160 445 130C445 390 255 540 0 540C-255 540-445 390-445 130C-445-160-235-540 0-540Z", new(152, 158), 62,
        [
            (Color.Hex(0xe3b9f7),    "o o"),
            (Color.Hex(0xcdaaf7),  "o o o o"),
            (Color.Hex(0xb69bf5), "o o o o o"),
            (Color.Hex(0x9d8cf2), "o o o o o"),
            (Color.Hex(0xb69bf5), "o o o o o"),
            (Color.Hex(0xcdaaf7),   "o o o"),
        ]),
        new PopBoard("Honeycomb", "M-205-440H205Q254-440 279-397L484-43Q508 0 484 43L279 397Q254 440 205 440H-205Q-254 440-279 397L-484 43Q-508 0-484-43L-279-397Q-254-440-205-440Z", new(184, 162), 71,
        [
            (Color.Hex(0xffe183),   "o o o"),
            (Color.Hex(0xffd45e),  "o o o o"),
            (Color.Hex(0xffc24f), "o o o o o"),
            (Color.Hex(0xffb052),  "o o o o"),
            (Color.Hex(0xff9d57),   "o o o"),
        ]),
    ];
}
