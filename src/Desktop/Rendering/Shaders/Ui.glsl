// Pictures and letters of the interface. A letter is a field of distances, cut at the level that its vertices carry.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float level;

uniform mat4 uProjection;

out vec2 vUv;
out vec4 vColor;
flat out float vLevel;

void main()
{
    gl_Position = uProjection * vec4(position, 1.0);
    vUv = uv;
    vColor = vec4(color.rgb * color.a, color.a);
    vLevel = level;
}
#endif

#ifdef FRAGMENT
uniform sampler2D uSheet;

// The sheet's size, divided by the texels over which a letter's field runs from 0 to 1.
uniform vec2 uFieldScale;

in vec2 vUv;
in vec4 vColor;
flat in float vLevel;

out vec4 fragment;

// Sprites are painted at about twice the size they are shown, and should still be read from the finest level.
const float MipBias = -0.8;

void main()
{
    vec4 texel = texture(uSheet, vUv, MipBias);
    vec2 field = vUv * uFieldScale;
    float levelsPerPixel = 0.5 * (length(dFdx(field)) + length(dFdy(field)));
    float coverage = clamp((texel.a - vLevel) / levelsPerPixel + 0.5, 0.0, 1.0) * min(1.0, texel.a * 20.0);
    float solid = clamp(texel.a * 2.0 - 1.0, 0.0, 1.0);
    fragment = vColor * (vLevel == 0.0 ? texel : vec4(vLevel > 0.0 ? coverage : solid));
}
#endif
