// What every shader of the world shares. SceneUniforms fills the block. All colours are in gamma space.

const int LIGHTS = 3;

layout(std140) uniform Scene {
  mat4 viewProjection;
  mat4 sunProjection;
  vec3 eye;
  float time;
  vec4 toSun;
  vec4 sunColor;
  vec4 skyColor;
  vec4 haze;
  float fogStart;
  float fogDensity;
  float shadowWorldTexel;
  float shadowMapTexel;
  vec4 lightPlaces[LIGHTS]; // w: one over the range
  vec4 lightColors[LIGHTS];
};

float fogAt(float range) {
  return clamp((range - fogStart) * fogDensity, 0.0, 1.0);
}

vec3 shadowPoint(vec3 point) {
  return (sunProjection * vec4(point, 1.0)).xyz * 0.5 + 0.5;
}

#if defined(VERTEX) && defined(INSTANCED)
layout(location = 0) in vec4 positionAndSway;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec4 axisX;  // w: unlit
layout(location = 5) in vec4 axisY;  // w: grey
layout(location = 6) in vec4 axisZ;  // w: additive
layout(location = 7) in vec4 origin; // w: scale, negative when mirrored
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 overlay;
layout(location = 10) in vec4 uvWindow;

// A rounded wave with a period of 1, cheaper than a sine.
vec3 swing(vec3 phase) {
  vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
  return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 worldPosition() {
  vec3 point = mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * positionAndSway.xyz + origin.xyz;
  float gust = dot(point, vec3(0.31, 0.07, 0.37));
  vec3 wind = swing(vec3(gust, gust * 0.7, gust * 0.45) - time * vec3(0.62, 0.51, 0.37));
  return point + wind * vec3(0.9, 0.35, 0.6) * positionAndSway.w * origin.w;
}

vec3 worldNormal() {
  mat3 cofactors = mat3(cross(axisY.xyz, axisZ.xyz), cross(axisZ.xyz, axisX.xyz), cross(axisX.xyz, axisY.xyz));
  return normalize(cofactors * normalAndGlow.xyz * sign(origin.w));
}
#endif

#ifdef FRAGMENT
// The shadows of what keeps still, and of what moves, each drawn into a map of its own.
uniform sampler2DShadow shadowMap;
uniform sampler2DShadow movingShadows;

float shadowTap(vec3 point, vec2 texels) {
  vec3 at = point + vec3(texels * shadowMapTexel, -0.0003);
  return min(texture(shadowMap, at), texture(movingShadows, at));
}

// Shadows fade out toward the edge of the map.
float withinMap(vec3 point, float light) {
  vec2 fromCentre = abs(point.xy - 0.5);
  return max(light, clamp(max(fromCentre.x, fromCentre.y) * 40.0 - 19.0, 0.0, 1.0));
}

float sunlightAt(vec3 point) {
#ifdef SOFTWARE
  return withinMap(point, shadowTap(point, vec2(0.0)));
#else
  float light = shadowTap(point, vec2(0.0)) + shadowTap(point, vec2(1.3, 0.5)) + shadowTap(point, vec2(-1.3, -0.5))
    + shadowTap(point, vec2(-0.5, 1.3)) + shadowTap(point, vec2(0.5, -1.3));
  return withinMap(point, light / 5.0);
#endif
}
#endif
