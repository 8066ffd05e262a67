/*
 * Checks who owns a material and where a drawn property comes from. Reading a renderer's material
 * gives it a copy of its own, while sharedMaterial hands out the one in use, so the tests write
 * through one path and read through another to see which object changed. The property test draws
 * again after each change and compares the colours that reach the draw items.
 */
namespace Engine.Tests.Rendering;

public sealed class MaterialTests : Stage
{
    [Fact]
    public void ARendererCopiesASharedMaterialOnceWhenAskedForItsOwn()
    {
        Material shared = NewMaterial();
        MeshRenderer own = Cube(0f, 5f, shared), other = Cube(0f, 6f, shared);

        // This writes to the shared object, so the copy made on the next line starts out red.
        own.sharedMaterial!.color = Color.Red;
        Assert.Equal(Color.Red, own.material.color);
        own.material.color = Color.Blue;
        MeshRenderer clone = Object.Instantiate(own);
        // The clone must copy again before turning green, or own would lose its blue.
        clone.material.color = Color.Green;

        Assert.Equal((Color.Red, Color.Blue), (other.sharedMaterial!.color, own.material.color));
        Assert.Same(own.material, own.materials[0]);
        Assert.Same(own.material, own.sharedMaterial);

        // Assigning a material ends the earlier ownership: the next read of materials copies
        // again, and black never reaches shared.
        own.material = shared;
        own.materials[0]!.color = Color.Black;
        Assert.Equal(Color.Red, shared.color);
    }

    /// <summary>Clothes are changed by setting as many materials as the renderer has: that copies them in and makes nothing.</summary>
    [Fact]
    public void SharedMaterialsAreACopyBothWaysAndAsManyAgainAreSetInPlace()
    {
        Material plain = NewMaterial(), dress = NewMaterial();
        MeshRenderer renderer = Cube(0f, 5f, plain);
        MeshRenderer clone = Object.Instantiate(renderer);
        Material?[] worn = [dress];
        renderer.sharedMaterials = worn;
        // Changing the caller's array afterwards must not reach the renderer, nor may the clone
        // share the renderer's slots.
        worn[0] = plain;
        Assert.Same(dress, renderer.sharedMaterial);
        Assert.Same(plain, clone.sharedMaterial);

        // The count is unchanged at one, so this set has to reuse the renderer's array; the later
        // set of two may grow it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.sharedMaterials = worn;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(plain, renderer.sharedMaterial);
        renderer.sharedMaterials = [dress, plain];
        Assert.Equal([dress, plain], renderer.sharedMaterials);
    }

    [Fact]
    public void WhatIsDrawnComesFromTheBlockThenTheMaterialThenTheGlobalsThenTheShader()
    {
        Material material = NewMaterial();
        MeshRenderer near = Cube(0f, 5f, material);
        Cube(0f, 9f, material);
        // Opaque items come nearest first, so the first colour belongs to the cube at 5 m.
        Color[] Drawn() => [.. Draw().items.ToArray().Select(item => item.surface.color)];
        Assert.Equal([Color.White, Color.White], Drawn());

        Shader.globals.SetColor("_Color", Color.Gray);
        Assert.Equal([Color.Gray, Color.Gray], Drawn());

        material.color = Color.Red;
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Blue);
        near.SetPropertyBlock(block);
        // Clearing the block after handing it over shows that the renderer keeps its own copy of
        // the values.
        block.Clear();
        Assert.Equal([Color.Blue, Color.Red], Drawn());

        near.SetPropertyBlock(null);
        Assert.Equal([Color.Red, Color.Red], Drawn());
    }

    [Fact]
    public void ATextureKeepsItsPlacementAndAMaterialAnyProperty()
    {
        Material material = NewMaterial();
        Assert.True(material.HasProperty("_OutlineWidth"));
        Assert.False(material.HasProperty("_Glossiness"));

        material.SetFloat("_Glossiness", 0.5f);
        // The offset is set before there is a texture, and assigning one must not reset it.
        material.mainTextureOffset = new Vector2(0.25f, 0.5f);
        material.mainTexture = new Texture2D(1, 1);

        Assert.Equal(0.5f, new Material(material).GetFloat("_Glossiness"));
        Assert.Equal((Vector2.One, new Vector2(0.25f, 0.5f)), (material.mainTextureScale, material.mainTextureOffset));
    }
}
