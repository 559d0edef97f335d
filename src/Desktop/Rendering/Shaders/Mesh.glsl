// Flat-shaded meshes. A plain mesh is lit at its vertices, a TEXTURED one at each pixel.

#define INSTANCED
#include Scene

const vec3 GROUND_BOUNCE = vec3(0.92, 0.88, 0.80);
const vec3 CAMERA_FILL = vec3(0.22, 0.22, 0.18);
const vec3 RIM = vec3(0.05, 0.07, 0.09);

#ifdef VERTEX
#define passed out
#else
#define passed in
#endif

passed vec3 inShadowMap;
#ifdef TEXTURED
passed vec2 uv;
passed vec4 paint;
passed vec3 ambientLight;
passed vec3 sunTerms;
flat passed vec3 style;
passed vec4 cover;
#else
passed vec4 inShade;
passed vec3 fromSun;
#endif

// Gives a surface's colour in the shade, and what the sun adds to it.
// direct: the sun's share, its glint, and the rim. look: how unlit, grey and additive. veil: fog and flash, premultiplied.
void shade(vec4 albedo, vec3 ambient, vec3 direct, vec3 look, vec4 veil, out vec4 shaded, out vec3 sunlit) {
  vec3 color = mix(albedo.rgb, (0.47 + 0.38 * dot(albedo.rgb, vec3(0.3, 0.55, 0.15))) * vec3(0.97, 1.0, 1.05), look.y);
  vec3 dim = color * ambient + RIM * direct.z;
  vec3 bright = dim + color * sunColor.rgb * direct.x + direct.y;

  // An overbright colour is scaled down whole, since clipping a channel would turn yellow to lemon.
  float peak = max(max(bright.r, bright.g), max(bright.b, 1.0));
  dim = mix(dim / (0.5 + 0.5 * peak), color, look.x);
  bright = mix(bright / peak + (peak - 1.0) * 0.12, color, look.x);

  shaded = vec4(dim * (1.0 - veil.a) + veil.rgb, 1.0 - look.z) * albedo.a;
  sunlit = (bright - dim) * (1.0 - veil.a) * albedo.a;
}

#ifdef VERTEX
vec3 lampLight(vec3 point, vec3 normal) {
  vec3 sum = vec3(0.0);
  for (int i = 0; i < LIGHTS; i++) {
    vec3 toLamp = (lightPlaces[i].xyz - point) * lightPlaces[i].w;
    float falloff = max(1.0 - dot(toLamp, toLamp), 0.0);
    sum += lightColors[i].rgb * falloff * falloff * clamp(0.4 + 2.0 * dot(toLamp, normal), 0.0, 1.0);
  }
  return sum;
}

void main() {
  vec3 point = worldPosition();
  vec3 normal = worldNormal();
  float range = distance(eye, point);
  vec3 toEye = (eye - point) / range;

  // The back of a two-sided sheet is lit as a face of its own.
  normal *= dot(normal, toEye) < -0.25 ? -1.0 : 1.0;

  float facing = max(dot(normal, toEye), 0.0);
  float grazing = 1.0 - facing;
  float upright = step(normal.y, 0.99);
  vec3 ambient = skyColor.rgb * mix(GROUND_BOUNCE, vec3(1.0), normal.y * 0.5 + 0.5);
  ambient += CAMERA_FILL * facing * (1.0 - normal.y * normal.y) + lampLight(point, normal);
  float glint = pow(max(dot(normal, normalize(toEye + toSun.xyz)), 0.0), 28.0);
  vec3 direct = vec3(max(dot(normal, toSun.xyz), 0.0), 0.16 * glint * upright, grazing * grazing * grazing * upright);
  vec3 look = vec3(max(normalAndGlow.w, axisX.w), axisY.w, axisZ.w);
  vec4 veil = mix(vec4(overlay.rgb, 1.0) * overlay.a, vec4(haze.rgb * (1.0 - axisZ.w), 1.0), fogAt(range));

#ifdef TEXTURED
  uv = uvWindow.xy + vertexUv * uvWindow.zw;
  paint = vertexColor * tint;
  ambientLight = ambient;
  sunTerms = direct;
  style = look;
  cover = veil;
#else
  shade(vertexColor * tint, ambient, direct, look, veil, inShade, fromSun);
#endif
  inShadowMap = shadowPoint(point + normal * shadowWorldTexel * 2.0);
  gl_Position = viewProjection * vec4(point, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
out vec4 result;

void main() {
#ifdef TEXTURED
  vec4 texel = texture(picture, uv);
  vec4 inShade;
  vec3 fromSun;
  shade(vec4(texel.rgb / max(texel.a, 0.004), texel.a) * paint, ambientLight, sunTerms, style, cover, inShade, fromSun);
#endif
  result = vec4(inShade.rgb + fromSun * sunlightAt(inShadowMap), inShade.a);
}
#endif
