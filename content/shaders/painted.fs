// A surface of two parts painted by its material, lit as the lit shader does: vertices of alpha 1
// (a channel's rim, a floating tile's top) take _Tint, those of alpha 0 (the channel's floor, the
// tile's rock) _UnderTint. While _Version is 1 it shows only where water has reached it: a circle
// round _MaskPos that grows with _FillAmount, as the water's own; while _Version is 0 it is whole.
// per instance: _MaskPos.x _MaskPos.z _FillAmount _Version
in vec4 baseColor;
in vec3 litColor;
in vec3 darkColor;
in vec2 shadowUv;
in vec3 worldPos;
in vec2 uv;
flat in vec4 instanceData;

uniform sampler2D texture1;
uniform float shadowReceive;
uniform vec4 _Tint;
uniform vec4 _UnderTint;

out vec4 fragColor;

void main()
{
    if (instanceData.w > 0.5)
    {
        // The mask position comes in game space; the renderer's z runs the other way.
        vec2 centre = vec2(instanceData.x, -instanceData.y);
        if (instanceData.z - distance(worldPos.xz, centre) < 0.0)
        {
            discard;
        }
    }

    float shade = texture(texture1, shadowUv).r * shadowReceive;
    vec3 tint = mix(_UnderTint.rgb, _Tint.rgb, step(0.5, baseColor.a));
    fragColor = vec4(mix(litColor, darkColor, shade) * tint, 1.0);
}
