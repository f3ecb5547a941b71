namespace Tozzle;

/// <summary>The weigh-in: thirteen things to take off someone who has come to the scales wearing everything.</summary>
public sealed class Level_5 : WeightLossLevel
{
    private const int COUNT_MAX = 13;
    private const int MAX_COUNT_KG = 360;
    private const float RemoverSeconds = 0.3f;

    /// <summary>The kilograms float up beside her rather than from the thing, clear of her face.</summary>
    private static readonly Vector2 Aside = new(2.1f, 0);

    /// <summary>Kilograms of each thing, by id.</summary>
    private static readonly int[] Kg = [20, 15, 15, 25, 10, 20, 10, 20, 20, 15, 30, 15, 15];

    internal string Slot_TocGia = "",
        Slot_VongCo = "",
        Slot_Giay = "",
        Slot_TatNu = "",
        Slot_AoNu = "",
        Slot_KinhNam = "",
        Slot_AoKhoac = "",
        Slot_BaloNam = "",
        Slot_QuaiBaloNam = "",
        Slot_ThatLung = "",
        Slot_TaChan = "",
        Slot_AoSoMi = "",
        Slot_MuNguoiKeo = "",
        Slot_TrangDiem = "",
        Slot_Quan = "",
        Slot_NuocTayTrang = "";

    internal SceneObject NuocTayTrang = null!,
        VongCo = null!,
        AoKhoac = null!,
        AoSoMi = null!,
        TaChan = null!;

    protected override int StartKg => MAX_COUNT_KG;

    protected override int WinCount => COUNT_MAX;

    protected override string[] SlotsOf(int id) =>
        id switch
        {
            0 => [Slot_TocGia],
            1 => [Slot_VongCo],
            2 => [Slot_Giay],
            3 => [Slot_NuocTayTrang],
            4 => [Slot_TatNu],
            5 => [Slot_AoNu],
            6 => [Slot_KinhNam],
            7 => [Slot_BaloNam, Slot_QuaiBaloNam],
            8 => [Slot_AoKhoac],
            9 => [Slot_ThatLung],
            10 => [Slot_TaChan],
            11 => [Slot_AoSoMi],
            12 => [Slot_MuNguoiKeo],
            _ => [],
        };

    protected override void React(int id, Vector2 pos)
    {
        switch (id)
        {
            case 0:
                VongCo.Show();
                break;
            case 3:
                // The remover works on the face for a moment before the make-up, and its kilograms, are gone.
                NuocTayTrang.Show();
                DelayedCall(
                        RemoverSeconds,
                        () =>
                        {
                            Anim.ClearSlot(Slot_TrangDiem);
                            NuocTayTrang.Hide();
                            ReduceKG(Kg[id], pos + Aside);
                        }
                    )
                    .Unscaled();
                return;
            case 7:
                AoKhoac.Show();
                break;
            case 8:
                AoSoMi.Show();
                break;
            case 9:
                Anim.ClearSlot(Slot_Quan);
                TaChan.Show();
                break;
        }
        ReduceKG(Kg[id], pos + Aside);
    }
}
