// Puts a mesh's vertices in the world.
uniform mat4 uToClip;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUV;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // glow, gloss, bone
layout(location = 5) in mat3x4 aToWorld;
layout(location = 8) in vec4 aTint;

#ifdef MORPHED
layout(location = 9) in vec3 aOtherPosition;
layout(location = 10) in vec3 aOtherNormal;
uniform vec4 uMorph;
#endif

#ifdef SKINNED
uniform vec4 uBones[MOST_BONES * 3];
#endif

void place(out vec3 position, out vec3 normal) {
  position = aPosition;
  normal = aNormal;
#ifdef MORPHED
  position = mix(position, aOtherPosition, uMorph.x);
  normal = mix(normal, aOtherNormal, uMorph.x);
#endif
#ifdef SKINNED
  int bone = int(aFinish.z * 255.0 + 0.5) * 3;
  mat3x4 toWorld = mat3x4(uBones[bone], uBones[bone + 1], uBones[bone + 2]);
#else
  mat3x4 toWorld = aToWorld;
#endif
  position = vec4(position, 1.0) * toWorld;

  // Normals stay upright under an uneven scale by being divided by it; the tiny terms are for a scale of zero.
  vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
  normal = vec4(normal / (x * x + y * y + z * z + 1e-12), 0.0) * toWorld;
  normal *= inversesqrt(dot(normal, normal) + 1e-20);
  gl_Position = uToClip * vec4(position, 1.0);
}
#endif
