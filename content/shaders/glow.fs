// Glowing particles: their own light, not the sun's; the mesh's vertex alpha softens their edges and
// each instance brings its colour and fade (carried in instanceData).
in vec4 baseColor;
flat in vec4 instanceData;

out vec4 fragColor;

// How far a glow runs towards white at its brightest, so that even a dark colour shines.
const float SHINE = 0.3;

void main()
{
    vec3 c = mix(instanceData.rgb, vec3(1.0), SHINE * baseColor.r);
    fragColor = vec4(c, baseColor.a * instanceData.a);
}
