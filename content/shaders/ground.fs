// Ground under a tile, lit and shaded as the lit shader does. While _Version is 1 it is parched
// (_DryColor, lit and shaded as its own colour _Color would be) except in a circle round _MaskPos
// that grows with _FillAmount, where its own colour comes back with a soft edge; while _Version
// is 0 it keeps its own colour.
// per instance: _MaskPos.x _MaskPos.z _FillAmount _Version
in vec3 litColor;
in vec3 darkColor;
in vec2 shadowUv;
in vec3 worldPos;
in vec2 uv;
flat in vec4 instanceData;

uniform sampler2D texture1;
uniform float shadowReceive;
uniform vec4 _Color;
uniform vec4 _DryColor;

out vec4 fragColor;

// How wide the rim between parched and green is, in tiles.
const float WET_EDGE = 0.12;
const vec3 LUMA = vec3(0.299, 0.587, 0.114);

void main()
{
    // The mask position comes in game space; the renderer's z runs the other way.
    vec2 centre = vec2(instanceData.x, -instanceData.y);
    float reach = instanceData.z - distance(worldPos.xz, centre);
    float wet = mix(1.0, smoothstep(0.0, WET_EDGE, reach), clamp(instanceData.w, 0.0, 1.0));
    float shade = texture(texture1, shadowUv).r * shadowReceive;
    vec3 green = mix(litColor, darkColor, shade);
    // Parched ground keeps the light and shade that its own colour takes here.
    vec3 dry = _DryColor.rgb * dot(green, LUMA) / max(dot(_Color.rgb, LUMA), 0.01);
    fragColor = vec4(mix(dry, green, wet), _Color.a);
}
